/*
 * Drives each scripted finger by an endless iterator, Antics, that does one frame's work per
 * MoveNext. Run advances all the iterators, then steps the game once, so the fingers act side by
 * side. A finger rests, lands at a place from SomePlace, makes a few moves from SomeMove and
 * lifts. All draw on one Random seeded from the options, so the order of the draws matters for
 * repeating a run.
 */
namespace Mervo.Playtest;

/// <summary>Five fingers that tap, drag, hold, fling and get cancelled at random, but never leave the scene.</summary>
/// <param name="isWayOut">Tells which touch areas the fingers must not press.</param>
public sealed class Monkey(Play play, Func<Touch, bool> isWayOut)
{
    private const float FlingSpeed = 70;

    private static readonly Vector2[] Surroundings = [Vector2.Zero, new(0.6f, 0), new(-0.6f, 0), new(0, 0.6f), new(0, -0.6f)];

    private readonly Random random = new(play.Options.Seed);

    public void Run(float seconds)
    {
        string scene = play.Stage.SceneName;
        // The longest rest grows with the index: 0.3, 0.9, 2.7, 5.7 and 9.9 seconds for five
        // fingers, so the first is the busiest and the last joins in rarely.
        var antics = play.Fingers.Select((finger, i) => Antics(finger, restsFor: 0.3f + i * i * 0.6f).GetEnumerator()).ToList();
        for (int frame = 0; frame < Clock.FramesIn(seconds); frame++)
        {
            antics.ForEach(antic => antic.MoveNext());
            play.Step();
            if (play.Stage.SceneName != scene)
            {
                throw new PlayFailure($"The monkey got out of {scene}");
            }
        }

        foreach (var finger in play.Fingers.Where(finger => finger.IsDown))
        {
            finger.Lift();
        }

        play.Wait(1).CheckHealth();
    }

    // Yields once for each frame.
    private IEnumerable<int> Antics(ScriptedFinger finger, float restsFor)
    {
        while (true)
        {
            foreach (int frame in Frames(Between(0.03f, restsFor)))
            {
                yield return frame;
            }

            var start = SomePlace();
            // The point and four neighbours 0.6 away are probed, so a landing close to a way out
            // is refused too. The finger then rests again before it tries another place.
            if (Surroundings.Any(step => MultiTouch.TouchAt(start + step) is { } touch && isWayOut(touch)))
            {
                continue;
            }

            finger.Land(start);
            yield return 0;
            // Makes none to three moves; none is a plain tap.
            for (int moves = random.Next(4); moves > 0; moves--)
            {
                foreach (int frame in SomeMove(finger))
                {
                    yield return frame;
                }
            }

            finger.Lift(cancelled: random.Next(8) == 0);
        }
    }

    private IEnumerable<int> SomeMove(ScriptedFinger finger)
    {
        var from = finger.Position;
        // Of eight equal chances, one holds still, one flings, two circle and four drag to another
        // place.
        return random.Next(8) switch
        {
            0 => Frames(Between(0.1f, 1.5f)),
            1 => Travel(from + Maths.Heading(Between(0, 360)) * 30, FlingSpeed),
            2 or 3 => Path(Between(0.3f, 2), done => from + Maths.Heading(done * 1440) - Vector2.UnitX),
            _ => Travel(SomePlace(), Between(8, 40)),
        };

        IEnumerable<int> Travel(Vector2 to, float speed) =>
            Path(Vector2.Distance(from, to) / speed, done => Vector2.Lerp(from, to, done));

        IEnumerable<int> Path(float seconds, Func<float, Vector2> pointAt)
        {
            foreach (int frame in Frames(seconds))
            {
                finger.Slide(pointAt(Maths.Progress((frame + 1) * Clock.Delta, seconds)));
                yield return frame;
            }
        }
    }

    // Mostly on something that answers to fingers or tools.
    private Vector2 SomePlace()
    {
        // Choice 0 takes the whole view, 1 any running collider in view, and 2 to 4 only those
        // with a Touch. The view also serves when nothing matches.
        var (view, choice) = (Camera.Main.View, random.Next(5));
        var areas = play.All<Collider>()
            .Where(collider => choice > 0 && collider.IsRunning && (choice == 1 || collider.Node.Has<Touch>()))
            .Select(collider => collider.Bounds).Where(view.Overlaps).ToList();
        var area = areas.Count > 0 ? areas[random.Next(areas.Count)] : view;
        return view.Clamp(area.Min + area.Size * new Vector2(Between(0.1f, 0.9f), Between(0.1f, 0.9f)));
    }

    /// <summary>
    /// At least one frame, however short the time, so each rest yields and the endless loop in
    /// Antics cannot spin within a single MoveNext.
    /// </summary>
    private static IEnumerable<int> Frames(float seconds) => Enumerable.Range(0, Math.Max(1, Clock.FramesIn(seconds)));

    private float Between(float min, float max) => min + random.NextSingle() * (max - min);
}
