/*
 * Plays the scissors over the nails of two characters, first in a stroke that only passes and then
 * in the full playthrough, to show that a cut needs the scissors to rest on a nail.
 */
using Mervo.Game.Scenes.Bathroom.SinkScene;
using Mervo.Playtest.Playthroughs;

namespace Mervo.Tests.Game.Scenes.Bathroom.SinkScene;

public class NailTests
{
    [Theory]
    [InlineData(CharacterKind.Girl, 10)]
    [InlineData(CharacterKind.Dog, 8)]
    public void Every_nail_must_be_cut_and_a_passing_stroke_cuts_none(int character, int count)
    {
        using var sink = Play.Open(SceneNames.Sink, character);
        var nails = sink.One<Scissors>().nails;
        Assert.Equal(count, sink.All<Nail>().Count());

        sink.Finger.Take("Scissors").Hold(0.8f).Steering(sink.Find("CuttingPoint"));
        nails.ForEach(nail => sink.Finger.MoveTo(nail.Node));
        Assert.DoesNotContain(nails, nail => nail.IsCutted());

        // The stroke ended on the last nail, so half a second's rest there yields exactly one
        // NailDestroyer, and one cut does not finish the task.
        sink.Finger.Hold(0.5f).Release();
        Assert.Single(sink.All<NailDestroyer>());
        Assert.False(SinkSceneStates.instance!.scissors);

        SinkPlaythrough.CutNails(sink.Wait(1));
        Assert.True(SinkSceneStates.instance!.scissors);
        Assert.Empty(sink.Wait(1).All<NailDestroyer>());
    }
}
