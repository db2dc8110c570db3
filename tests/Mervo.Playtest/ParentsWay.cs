using Mervo.Game.Parents.Gates;

namespace Mervo.Playtest;

/// <summary>How a grown-up gets through the gates and around the panels: by reading the screen and tapping.</summary>
public static class ParentsWay
{
    private const float SlideTime = 0.7f;
    private const int MostDrags = 10;

    extension(Play play)
    {
        /// <summary>The answer to the sum on show.</summary>
        public int Sum => play.Find("QuestionText").Need<PanelText>().Text.Split(' ') is [var a, "×", var b, ..]
            ? int.Parse(a) * int.Parse(b)
            : throw new PlayFailure("The gate shows no sum");

        /// <summary>Taps the middle of a panel's button, and fails if that is off the screen or covered.</summary>
        public Play Click(string name)
        {
            var button = play.Running<PanelButton>().FirstOrDefault(button => button.Node.Name == name
                && Camera.Main.View.Contains(button.Rect.Bounds.Centre)
                && play.Stage.Panels.At(button.Rect.Bounds.Centre) == button);
            play.Finger.Tap(button?.Rect.Bounds.Centre ?? throw new PlayFailure($"{name} is out of a finger's reach"));
            return play;
        }

        /// <summary>Taps a button of the menu, and waits until what it brings has come to rest.</summary>
        public Play Press(string button)
        {
            play.Finger.Tap(button);
            return play.Wait(1);
        }

        /// <summary>Answers the on-screen gate.</summary>
        public Play Type(bool right)
        {
            string answer = (right ? play.Sum : 11).ToString();
            return play.Click(answer[..1]).Picture("gate-typing").Click(answer[1..]).Wait(SlideTime);
        }

        /// <summary>Answers the in-world gate.</summary>
        public Play Choose(bool right) =>
            play.Click(play.One<KidLock>().answers.First(answer => answer.Text == $"{play.Sum}" == right).Node.Parent!.Name)
                .Wait(1);

        public Play OpenPage() => play.Press("ParentsButton").Type(right: true);

        public Play OpenMoreApps() => play.Press("MoreAppsButton").Choose(right: true);

        public Play Back()
        {
            play.Stage.Fingers.PressBack();
            return play.Wait(1.2f);
        }

        /// <summary>Drags a scroll view up by most of its height, and holds it still before letting go.</summary>
        public Play ScrollOn(string view)
        {
            var area = play.Find(view).Need<PanelRect>().Bounds.Grown(-0.5f);
            play.Finger.Press(area.Centre with { Y = area.Min.Y }).MoveTo(area.Centre with { Y = area.Max.Y }, speed: 30)
                .Hold(0.3f).Release();
            return play.Wait(0.5f);
        }

        /// <summary>Scrolls to a thing, or without one to the end, taking a picture after each drag.</summary>
        public Play ScrollTo(string view, string? thing = null)
        {
            var scroll = play.Find(view).Need<ScrollView>();
            for (int drags = 0; thing is null ? scroll.Offset < scroll.Range - 1 : !Shows(scroll, play.Find(thing)); drags++)
            {
                if (drags == MostDrags)
                {
                    throw new PlayFailure($"{view} does not scroll to {thing ?? "its end"}");
                }

                play.ScrollOn(view).Picture("scrolled");
            }

            return play;
        }

        /// <summary>Fails when a text of the panels that are open is clipped, lacks a glyph or has not been translated.</summary>
        public Play CheckTexts() => play.Running<PanelText>().FirstOrDefault(IsFaulty) is { } bad
            ? throw new PlayFailure($"\"{bad.Text}\" is not shown whole")
            : play;

        private IEnumerable<T> Running<T>()
            where T : Behaviour => play.All<T>().Concat(play.Stage.Kept.AllBelow<T>()).Where(behaviour => behaviour.IsRunning);
    }

    private static bool IsFaulty(PanelText text) => !text.IsWhole || text.Text == text.Node.Get<LocalizedText>()?.m_TextKey;

    private static bool Shows(ScrollView view, Node thing) => view.Rect.Bounds.Contains(thing.XY);
}
