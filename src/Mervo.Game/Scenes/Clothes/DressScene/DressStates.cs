namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The dressing room's progress: it calls the wardrobe in, admires each garment, and ends the scene.</summary>
public sealed class DressStates : Behaviour, ISingleton
{
    private const float ExitDelay = 2;

    public bool dryBody;
    public bool dryHairs;
    public bool driveIn;
    public bool hairCombed;
    public bool perfume;

    /// <summary>Dye is play, not a task: the scene ends with it or without.</summary>
    public bool dyed;

    // These follow what is worn, both ways.
    public bool dressTop;
    public bool dressBottom;
    public bool dressSocks;
    public bool dressBoots;

    private bool thankYouAfterAllClothes;

    public bool readyForExit { get; private set; }

    public bool IsDry => dryBody && dryHairs;

    public bool IsDressed => dressTop && dressBottom && (dressSocks || dressBoots);

    /// <summary>The character reacts to a new garment in a moment, and only once to several in a row.</summary>
    public void MakeAmazedOrThankYouAfter(float delayTime)
    {
        Stop(nameof(MakeAmazedOrThankYouAfter));
        After(delayTime, MakeAmazedOrThankYou, nameof(MakeAmazedOrThankYouAfter));
    }

    protected override void OnFrame()
    {
        driveIn |= IsDry;
        if (!readyForExit && IsDry && hairCombed && perfume && IsDressed && !InAirChecker.instance!.isTouchingSomethingNow)
        {
            readyForExit = true;
            After(ExitDelay, ExitButton.Celebrate);
        }
    }

    private void MakeAmazedOrThankYou()
    {
        if (CharacterAnimationManager.instance is not { } emotions)
        {
            return;
        }

        if (IsDressed && !thankYouAfterAllClothes)
        {
            thankYouAfterAllClothes = true;
            emotions.MakeThank(CharacterAnimationManager.Fade, true);
        }
        else
        {
            emotions.MakeAmazed(CharacterAnimationManager.Fade, true);
        }
    }
}
