/*
 * Brushes the teeth with and without paste and checks the mood, the foam, the whiteness and where
 * the brush ends up. TakeBrush picks up the brush and steers it by its bristles, while the paste
 * comes from SinkPlaythrough, which has to run first wherever the teeth are to get clean.
 */
using Mervo.Game.Scenes.Bathroom.SinkScene;
using Mervo.Playtest.Playthroughs;

namespace Mervo.Tests.Game.Scenes.Bathroom.SinkScene;

public class TeethTests : SinkTest
{
    private Teeths Teeth => Sink.One<Teeths>();

    [Fact]
    public void Brushing_without_paste_angers_cleans_nothing_and_makes_the_tube_hop()
    {
        var (tube, whiteness) = (Sink.Find("Toothpaste"), Teeth.Whiteness);
        var place = tube.Position;
        TakeBrush().Rub("Teeth", 0.5f);
        Assert.True(Emotions.IsAngry());

        // Rubbing stops as soon as the tube leaves its place, which catches it in the middle of
        // its hop; the next 1.5 s give it time to land where it began.
        Finger.Rub("Teeth", 3, until: () => tube.Position != place);
        Assert.NotEqual(place, tube.Position);
        Finger.Rub("Teeth", 1.5f);
        Assert.True(tube.Position.IsAt(place));
        Assert.Equal(whiteness, Teeth.Whiteness);
        Assert.Empty(Sink.All<MouthFoams>());
    }

    [Fact]
    public void The_brush_comes_out_for_the_paste_and_goes_back_into_its_cup()
    {
        var brush = Sink.One<ToothBrush>();
        SinkPlaythrough.PutPasteOn(Sink);
        // Position, scale and sorting order must all be restored, or the brush would stand wrongly
        // in its cup; the paste on it is at full size.
        Assert.Equal(brush.startPosition, brush.Node.Position);
        Assert.Equal(Vector3.One, brush.Node.LocalScale);
        Assert.Equal(brush.defaultSortingOrder, brush.spriteRenderer!.SortingOrder);
        Assert.Equal(Vector3.One, brush.pastaOnToothbrush.LocalScale);
    }

    [Fact]
    public void The_thanks_for_clean_teeth_wait_until_the_brush_is_let_go()
    {
        SinkPlaythrough.PutPasteOn(Sink);
        TakeBrush().Rub("Teeth", 10, until: () => States.washedTeeths);
        Assert.NotEmpty(Sink.All<MouthFoams>());
        // Five seconds of holding still let the foam go and the whiteness reach 1, yet the
        // brushing animation lasts until the release.
        Finger.Hold(5);
        Assert.True(Emotions.IsTeethBrushingLOOP());
        Assert.Equal(1, Teeth.Whiteness);
        Assert.Empty(Sink.All<MouthFoams>());

        Finger.Release();
        Assert.True(Emotions.IsThanking());
    }

    [Fact]
    public void The_mouth_closes_again_when_the_teeth_came_clean_after_the_brush_was_let_go()
    {
        SinkPlaythrough.PutPasteOn(Sink);
        // The brush is lifted less than 0.02 short of the clean mark, so the teeth cross it during
        // the wait, with no brush in the hand.
        TakeBrush().Rub("Teeth", 10, until: () => Teeth.Whiteness > Teeth.toBeClean - 0.02f).Lift();
        Assert.False(States.washedTeeths);
        Sink.Wait(5);
        Assert.True(States.washedTeeths);

        // Taking the brush up once more must not leave the mouth stuck in the brushing loop.
        TakeBrush().Hold(1).Release().Hold(2);
        Assert.False(Emotions.IsTeethBrushingLOOP());
    }

    private ScriptedFinger TakeBrush() => Finger.Take("ToothBrush").Hold(0.3f).Steering(Sink.Find("Bristles"));
}
