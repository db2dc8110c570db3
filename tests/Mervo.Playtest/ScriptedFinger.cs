namespace Mervo.Playtest;

/// <summary>A child's finger, steered in world units. Each move takes the game time that a child would take.</summary>
public sealed class ScriptedFinger(Play play, int id)
{
    /// <summary>In units per second.</summary>
    public const float ChildsPace = 12;

    private const float SettlingTime = 0.15f;
    private const float StrokesPerSecond = 1.6f;

    private Node? tip;

    public bool IsDown { get; private set; }

    /// <summary>In the world.</summary>
    public Vector2 Position { get; private set; }

    private Vector2 OnScreen => Camera.Main.ToScreen(Position);

    /// <summary>From the finger to what is being steered.</summary>
    private Vector2 ToTip => tip.Exists() ? tip.XY - Position : Vector2.Zero;

    /// <summary>The middle of a node's collider, or else its position.</summary>
    public static Vector2 MiddleOf(Node node) => node.Get<Collider>()?.Bounds.Centre ?? node.XY;

    /// <summary>Comes down without letting a frame pass, so that several fingers can act at once.</summary>
    public ScriptedFinger Land(Vector2 point)
    {
        (Position, IsDown, tip) = (point, true, null);
        play.Stage.Fingers.Press(id, OnScreen);
        return this;
    }

    /// <summary>Jumps to a point without letting a frame pass.</summary>
    public ScriptedFinger Slide(Vector2 point)
    {
        Position = point;
        play.Stage.Fingers.Move(id, OnScreen);
        return this;
    }

    /// <summary>Leaves the screen without letting a frame pass.</summary>
    public ScriptedFinger Lift(bool cancelled = false)
    {
        (IsDown, tip) = (false, null);
        if (cancelled)
        {
            play.Stage.Fingers.Cancel(id);
        }
        else
        {
            play.Stage.Fingers.Release(id, OnScreen);
        }

        return this;
    }

    public ScriptedFinger Press(Vector2 point) => Land(point).Hold(SettlingTime);

    public ScriptedFinger Take(string name) => Take(play.Find(name));

    /// <summary>Presses on a thing where no other thing's touch area covers it.</summary>
    public ScriptedFinger Take(Node thing) =>
        Press(FreeSpotOn(thing) ?? throw new PlayFailure($"{thing.Name} is out of a finger's reach"));

    /// <summary>From now until the next press, moves steer this part of the held tool instead of the finger itself.</summary>
    public ScriptedFinger Steering(Node toolTip)
    {
        tip = toolTip;
        return this;
    }

    public ScriptedFinger MoveTo(string name) => MoveTo(play.Find(name));

    public ScriptedFinger MoveTo(Node target) => MoveTo(MiddleOf(target));

    public ScriptedFinger MoveTo(Vector2 point, float speed = ChildsPace)
    {
        var (from, frames) = (Position, Math.Max(1, Clock.FramesIn(Vector2.Distance(Position + ToTip, point) / speed)));
        for (int frame = 1; frame <= frames; frame++)
        {
            Slide(Vector2.Lerp(from, Camera.Main.View.Clamp(point - ToTip), (float)frame / frames));
            play.Step();
        }

        return this;
    }

    public ScriptedFinger Rub(string name, float seconds, Func<bool>? until = null) => Rub(play.Find(name), seconds, until);

    /// <summary>Rubs to and fro over a thing for a time, or until something has happened.</summary>
    /// <param name="reach">How far a stroke goes to each side.</param>
    public ScriptedFinger Rub(Node target, float seconds, Func<bool>? until = null, Vector2? reach = null) =>
        Rub(MiddleOf(target), seconds, until, reach);

    /// <inheritdoc cref="Rub(Node, float, Func{bool}?, Vector2?)"/>
    public ScriptedFinger Rub(Vector2 middle, float seconds, Func<bool>? until = null, Vector2? reach = null)
    {
        MoveTo(middle);
        var (centre, stroke) = (Position, reach ?? new Vector2(0.7f, 0.2f));
        for (int frame = 1; frame <= Clock.FramesIn(seconds) && until?.Invoke() != true; frame++)
        {
            float phase = MathF.Tau * StrokesPerSecond * frame * Clock.Delta;
            Slide(centre + stroke * new Vector2(MathF.Sin(phase), MathF.Sin(phase * 0.6f)));
            play.Step();
        }

        return this;
    }

    public ScriptedFinger Hold(float seconds)
    {
        play.Wait(seconds);
        return this;
    }

    public ScriptedFinger Picture(string name)
    {
        play.Picture(name);
        return this;
    }

    public ScriptedFinger Release() => Lift().Hold(SettlingTime);

    public ScriptedFinger Tap(string name) => Take(name).Release();

    public ScriptedFinger Tap(Node thing) => Take(thing).Release();

    public ScriptedFinger Tap(Vector2 point) => Press(point).Release();

    /// <summary>A point on the screen where a press would reach a thing, as near its middle as may be.</summary>
    public Vector2? FreeSpotOn(Node thing)
    {
        const int steps = 4;
        var touches = play.All<Touch>().Where(touch => touch.Node == thing || touch.physicalObject == thing).ToList();
        var spots =
            from touch in touches
            where touch.Node.Has<Collider>()
            let area = touch.Node.Need<Collider>().Bounds
            from x in Enumerable.Range(-steps, 2 * steps + 1)
            from y in Enumerable.Range(-steps, 2 * steps + 1)
            orderby x * x + y * y
            select area.Centre + area.Size * new Vector2(x, y) / (2 * steps + 1);
        return spots.Where(spot => Camera.Main.View.Contains(spot) && touches.Contains(MultiTouch.TouchAt(spot)!))
            .Select(spot => (Vector2?)spot).FirstOrDefault();
    }
}
