namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A spot of dirt on the face. It pulses while a cotton pad is held, and fades level by level under it.</summary>
public sealed class Dirt : SpriteFader
{
    private const float FadeTime = 1;
    private const float SettlingSpeed = 50;

    /// <summary>Its largest scale is divided by <see cref="multiplayerOfChar"/>, and its smallest is the spot's own.</summary>
    public readonly Pulse pulse = new() { timeToScale = 1 };
    public float multiplayerOfChar = 7;
    public float maximumToBeStillDirty = 0.2f;

    private bool playReminderAnimation;

    public bool dirty { get; private set; } = true;

    public void SetReadyForCleaning() => playReminderAnimation = true;

    public void SetUnReadyForCleaning() => playReminderAnimation = false;

    /// <summary>Fades one level, unless the last is still fading.</summary>
    /// <param name="fadeOutAmount">The pad's strength.</param>
    /// <returns>What is left of that strength.</returns>
    public float SetFadeWithValue(float fadeOutAmount, float oneLevelFadeLevel)
    {
        if (needToFade || place is null)
        {
            return fadeOutAmount;
        }

        SetFadeOutOverTime(oneLevelFadeLevel, FadeTime);
        return fadeOutAmount - MathF.Min(oneLevelFadeLevel, place.Alpha);
    }

    protected override void OnStart()
    {
        base.OnStart();
        (pulse.minScale, pulse.maxScale) = (Node.LocalScale, pulse.maxScale / multiplayerOfChar);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (dirty && place?.Alpha <= maximumToBeStillDirty)
        {
            dirty = false;
            SetFadeOutOverTime(maximumToBeStillDirty, FadeTime);
        }

        Node.LocalScale = playReminderAnimation
            ? pulse.Step()
            : Maths.MoveTowards(Node.LocalScale, pulse.minScale, SettlingSpeed * Clock.Delta);
    }
}
