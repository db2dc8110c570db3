using Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>The hand shower: it runs while it is held, and stays where it is let go.</summary>
public sealed class Shower : MovableObject2D
{
    public Sound? showerRunning;

    /// <summary>Every emitter on it and below it runs with the shower.</summary>
    public required Node water;
    public bool needToShower;

    /// <summary>How far it keeps from the screen's edges, so that it cannot be left behind the buttons in the corners.</summary>
    public Vector2 screenMargin;

    private Emitter[] jets = [];
    private bool animationForHairClean;

    /// <summary>Ends the face that the character makes under the water, but no other emotion.</summary>
    public static void StopSquinting()
    {
        if (CharacterAnimationManager.instance is { } emotions
            && (emotions.IsBlindedAndMouthShutedLOOP() || emotions.IsDogTongueLoop()))
        {
            emotions.MakeIdle(CharacterAnimationManager.Fade, true);
        }
    }

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        ToyFollow.instance?.OtherItemPickedUp(Node);
        InAirChecker.instance?.isSomethingInAirNow = true;
        needToShower = true;
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        InAirChecker.instance?.isSomethingInAirNow = false;
        needToShower = false;
        StopSquinting();
        ToyFollow.instance?.OtherItemPutDown(Node);
    }

    protected override void OnStart()
    {
        base.OnStart();
        jets = [.. water.AllBelow<Emitter>()];
        SoundSetUp.Check(showerRunning);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        RunWater();
        Node.Rotation = startRotation;
        if (!needToShower && BathStates.instance is { } states && CharacterAnimationManager.instance is { } emotions)
        {
            ReportHair(states, emotions);
        }
    }

    protected override void PositionChange(Vector2 position)
    {
        var play = CameraController.PlayArea;
        var reach = new Box(play.Min + screenMargin, play.Max - screenMargin);
        SetPositionChangeSmooth(reach.Clamp(Glide.PlaceFor(position, DragOffset)).WithZ(Node.Z));
    }

    private void RunWater()
    {
        foreach (var jet in jets)
        {
            jet.Emitting = needToShower;
        }

        if (needToShower)
        {
            scrubLoop.KeepUp(showerRunning);
        }
        else
        {
            scrubLoop.StopNow();
        }
    }

    private void ReportHair(BathStates states, CharacterAnimationManager emotions)
    {
        bool nothingInAir = InAirChecker.instance is not { isSomethingInAirNow: true };
        if ((emotions.IsBlindedAndMouthShutedLOOP() && nothingInAir) || emotions.IsDogTongueLoop())
        {
            StopSquinting();
        }
        else if (CharacterCreator.instance?.characterHairMorpher is { currHairState: HairState.Wet } && !states.hairWet)
        {
            states.hairWet = true;
        }
        else if (states.hairClean && !animationForHairClean)
        {
            animationForHairClean = true;
            emotions.MakeThank(CharacterAnimationManager.Fade, true);
        }
    }
}
