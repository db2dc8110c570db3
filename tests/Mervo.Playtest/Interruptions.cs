/*
 * Plays a playthrough once undisturbed to learn when fingers are down, then again to stop it at
 * such a frame and inflict a mishap. Moments supplies the frames and Run takes one of them. Both
 * hook into the run through the Host option, which steps the stage in place of the default, and
 * both go through Enter and Finish in the same order, so that frame numbers correspond.
 */
namespace Mervo.Playtest;

/// <summary>Breaks off a care scene's playthrough while a finger is at work, and checks that the game takes no harm.</summary>
public sealed class Interruptions(Playthrough playthrough, PlayOptions options)
{
    /// <summary>The frame in the middle of each press of the undisturbed playthrough.</summary>
    public IReadOnlyList<long> Moments()
    {
        List<long> moments = [];
        long pressedAt = 0;
        using var play = Play.Start(options with { Host = StepAndWatch });
        playthrough.Enter(play);
        // Drops the presses made while entering, so that only those made during Finish are
        // returned.
        moments.Clear();
        playthrough.Finish(play);
        return moments;

        void StepAndWatch(Stage stage)
        {
            bool wasDown = stage.Fingers.AnyDown;
            stage.Step();
            if (stage.Fingers.AnyDown && !wasDown)
            {
                pressedAt = stage.Frame;
            }
            else if (wasDown && !stage.Fingers.AnyDown)
            {
                // A press first seen at frame 100 and gone at frame 130 gives 115. Overlapping
                // fingers count as one press, since AnyDown changes only with the first and the
                // last.
                moments.Add((pressedAt + stage.Frame) / 2);
            }
        }
    }

    public void Run(long frame, Mishap mishap)
    {
        using var play = Play.Start(options with { Host = StepOrBreakOff });
        try
        {
            playthrough.Enter(play);
            playthrough.Finish(play);
            // This is not an OperationCanceledException, so it passes the catch below and reaches
            // the caller.
            throw new PlayFailure($"The playthrough was over before frame {frame}");
        }
        catch (OperationCanceledException)
        {
            try
            {
                Suffer(play, mishap);
                play.CheckHealth();
            }
            catch (PlayFailure failure)
            {
                throw new PlayFailure($"After {mishap} at frame {frame}: {failure.Message}");
            }
        }

        void StepOrBreakOff(Stage stage)
        {
            stage.Step();
            if (stage.Frame == frame)
            {
                // Unwinds the playthrough from inside its own step, which leaves the fingers down
                // and the stage running for Suffer.
                throw new OperationCanceledException();
            }
        }
    }

    private static void LiftAll(Play play, bool cancelled)
    {
        foreach (var finger in play.Fingers.Where(finger => finger.IsDown))
        {
            finger.Lift(cancelled);
        }

        play.Step();
    }

    private void Suffer(Play play, Mishap mishap)
    {
        switch (mishap)
        {
            case Mishap.BackKey:
                play.Stage.Fingers.PressBack();
                MenuWay.Settle(play, SceneDivider.SceneSelect);
                // The fingers stay down until the menu has settled, whereas the exit button needs
                // them lifted first to tap.
                LiftAll(play, cancelled: false);
                break;
            case Mishap.ExitButton:
                LiftAll(play, cancelled: false);
                MenuWay.Back(play);
                break;
            case Mishap.Window:
                play.Stage.Display.WindowSize = new Vector2(1500, 700);
                LiftAll(play, cancelled: true);
                play.Stage.SetPaused(true);
                play.Stage.SetPaused(false);
                playthrough.FinishAndLeave(play.Wait(1));
                break;
        }

        Playthrough.CheckSilentButForMusic(play);
    }
}
