/*
 * Checks panels: how text is wrapped and fitted, and how buttons and scrolling lists answer a
 * finger or the wheel. The text tests build a rig and measure the laid-out text or its pixels. The
 * list tests build the same list with List, act on it through a trial play and read the click
 * count or the scroll offset. Finger positions are in units, whereas panel sizes and offsets are
 * in pixels, 40 to the unit.
 */
namespace Mervo.Tests.Engine.Panels;

public sealed class PanelTests
{
    [Fact]
    public void Text_wraps_keeps_its_paragraphs_and_pushes_on_what_hangs_below_it()
    {
        PanelText text = null!;
        using var rig = new Rig(root =>
        {
            var node = root.Child("Text").With(new PanelRect(200, 0) { Pivot = PanelRect.Top });
            text = node.Add(new PanelText("one", 20) { SetsHeight = true });
            node.Child("Below").Add(new PanelRect(0, 0) { Anchor = PanelRect.Bottom });
        });
        // The height of a single word is the measure by which the cases count their lines.
        float line = text.Height;

        (string Text, int Lines, bool Whole)[] cases =
        [
            ("<b>one</b> <b>two</b> <b>six</b>", 1, true),
            ("one\n\ntwo", 3, true),
            ("wonderfulness wonderfulness wonderfulness", 3, true),
            ("Привет, déjà ñ", 1, true),
            ("\U0010FFF0", 1, false),
            (new string('m', 14), 2, false),
        ];
        foreach (var (words, lines, whole) in cases)
        {
            text.Text = words;
            rig.Step();
            // The words stand on both sides only so that a failure names its case. IsWhole is
            // false for a private-use character and for a word that had to be broken.
            Assert.Equal((words, lines, whole), (words, (int)MathF.Round(text.Height / line), text.IsWhole));
            // The text hangs from its top, so the bottom edge, and the node anchored there, lies
            // its full height below, in units.
            Assert.Equal(-text.Height / Display.PixelsPerUnit, rig.Stage.Find("Below")!.Y, 0.001f);
        }
    }

    [Fact]
    public void A_text_in_a_fixed_rectangle_shrinks_to_fit_and_is_drawn_inside_it()
    {
        using var rig = new Rig(root => root.Child("Text").With(new PanelRect(160, 60))
            .Add(new PanelText("Wonderful words", 28) { Colour = Colour.Hex(0) }));
        using var look = rig.Look();

        var inked = look.Bitmap.Pixels.Index().Where(pixel => pixel.Item.Red < 128).Select(pixel => pixel.Index).ToList();
        Assert.True(rig.Stage.Find("Text")!.Need<PanelText>().IsWhole);
        Assert.True(inked.Count > 100);
        // Pixels are numbered row by row, 640 to a row, so the remainder is the column and the
        // quotient the row. The rectangle is 160 by 60 about the middle, with one pixel to spare
        // across.
        Assert.All(inked, at => Assert.True(Math.Abs(at % 640 - 320) <= 81 && Math.Abs(at / 640 - 480) <= 30));
    }

    [Fact]
    public void A_button_in_a_list_is_clicked_by_a_tap_but_not_by_a_drag_a_cancel_or_beyond_the_clip()
    {
        int clicks = 0;
        using var play = Play.Trial(root => List(root).Need<PanelButton>().Clicked += () => clicks++);
        var view = play.One<ScrollView>();

        // The view ends 5 units below the middle, but the content goes on beneath the clip, so
        // only the clip can stop this tap.
        play.Finger.Tap(new Vector2(0, -6));
        play.Finger.Press(Vector2.Zero).Lift(cancelled: true).Hold(0.2f);
        play.Finger.Press(Vector2.Zero).MoveTo(new Vector2(0, 3)).Hold(0.3f).Release();
        Assert.Equal(0, clicks);
        // The finger went 3 units, or 120 pixels, and a little may be lost before the drag takes
        // hold.
        Assert.InRange(view.Offset, 100, 120);

        play.Finger.Tap(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_list_coasts_after_a_flick_springs_back_from_its_ends_and_follows_the_wheel()
    {
        using var play = Play.Trial(root => List(root));
        var view = play.One<ScrollView>();

        play.Finger.Press(new Vector2(0, -4)).MoveTo(Vector2.Zero, speed: 25).Lift().Hold(3);
        // The drag itself covers only 160 pixels; the rest must come from coasting, which ends
        // short of the far end.
        Assert.InRange(view.Offset, 300, view.Range - 1);

        play.Finger.Press(new Vector2(0, 4)).MoveTo(new Vector2(0, -11), speed: 90).Lift().Hold(3);
        // Pulled far beyond its start, the list must come to rest at exactly 0.
        Assert.Equal(0, view.Offset);

        play.Stage.Panels.Roll(play.Stage.Display.Size / 2, -2);
        play.Wait(3);
        Assert.InRange(view.Offset, 200, 230);
    }

    private static Node List(Node root)
    {
        var view = root.Child("View").With(new PanelRect(400, 400)).With(new PanelClip());
        var content = view.Child("Content").Add(new PanelRect(400, 1400) { Anchor = PanelRect.Top, Pivot = PanelRect.Top });
        view.Add(new ScrollView(content));
        // The button is the whole content, so a tap anywhere in the view hits it.
        return content.Node.With(new PanelButton { PressedScale = 1 });
    }
}
