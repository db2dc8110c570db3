/*
 * Checks that the exit button waits for the held tool and gets ready between 0.9 and 1.2 seconds
 * after its release.
 */
namespace Mervo.Tests.Game.Scenes.Bathroom.SinkScene;

public class SinkEndingTests : SinkTest
{
    [Fact]
    public void The_applause_comes_a_second_after_the_last_tool_is_let_go()
    {
        Finger.Take("Comb");
        // With the tasks marked done by hand, only the held comb can delay the ending through the
        // three seconds that follow.
        States.washedHandLeft = States.washedHandRight = States.washedTeeths = States.washedFace = States.noWool = true;
        States.scissors = States.comb = States.nose = States.noTissue = true;
        Finger.Hold(3).Lift().Hold(0.9f);
        Assert.False(ExitButton.instance!.readyForExit);

        Sink.Wait(0.3f);
        Assert.True(ExitButton.instance!.readyForExit);
    }
}
