namespace Mervo.Game.Core.Flow;

/// <summary>The way home from a care scene. When the scene is done it starts the celebration, and pulses.</summary>
public sealed class ExitButton : Button, ISingleton
{
    private const float Fade = CharacterAnimationManager.Fade;
    private const float SmilingTime = 4.5f;

    public readonly Pulse pulse = new();

    /// <summary>The two numbers below multiply the screen's top right corner, instead of counting inwards from it.</summary>
    public bool persentagePosition = true;
    public float positionXInPercentage;
    public float positionYInPercentage;
    public float positionZ = -3;

    public bool needToThankYouOnEnd = true;
    public bool needToSmileOnEnd = true;
    public float makeSmileAfter = 1.5f;
    public string whichMenuScreen = SceneDivider.SceneSelect;

    private bool firstUpdate2 = true;

    /// <summary>The scene is done.</summary>
    public bool readyForExit { get; private set; }

    /// <summary>For a scene to call when its last task is done.</summary>
    public static void Celebrate()
    {
        if (ExitButton.instance is { } button)
        {
            button.ReadyForExit();
        }
        else
        {
            Log.Warn("No End Sound");
        }
    }

    public void ReadyForExit()
    {
        readyForExit = true;
        if (needToThankYouOnEnd)
        {
            Thank();
        }

        if (needToSmileOnEnd)
        {
            After(makeSmileAfter, static () => CharacterAnimationManager.instance?.MakeSmileLoop(Fade, true, false));
            After(makeSmileAfter + SmilingTime, static () => CharacterAnimationManager.instance?.StopSmiling());
        }

        Applause.instance?.StartApplause();
    }

    public void PositionChange()
    {
        var (corner, amount) = (Camera.Main.View.Max, new Vector2(positionXInPercentage, positionYInPercentage));
        Node.Position = (persentagePosition ? corner * amount : corner - amount).WithZ(positionZ);
    }

    public void PlayExitAnimation()
    {
        if (readyForExit)
        {
            Node.LocalScale = pulse.Step();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        PositionChange();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (firstUpdate2)
        {
            // By now the camera has fitted itself to the screen.
            firstUpdate2 = false;
            PositionChange();
        }

        PlayExitAnimation();
    }

    protected override void LoadLevel()
    {
        SceneDivider.whichScreen = whichMenuScreen;
        base.LoadLevel();
    }

    private static void Thank()
    {
        if (CharacterAnimationManager.instance is not { } emotions)
        {
            return;
        }

        emotions.MakeThank(Fade, false);
        if (CharacterSounds.instance is { } sounds && CharacterCreator.instance is { } creator
            && (creator.isSitting ? sounds.smile?.Clips : sounds.wellDone) is { Length: > 0 } clips)
        {
            AudioPlayer.instance?.PlayOneShot(Dice.Pick(clips), 0);
        }
    }
}
