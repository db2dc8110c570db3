using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>What the character wears in the laundry. Left without a bathrobe at the end, it begins to shiver.</summary>
public sealed class BodyClothesWashing : BodySlots, ISingleton
{
    private const float Fade = CharacterAnimationManager.Fade;

    public float timeToFreeze = 3;

    private float timerToFreeze;
    private Chalats? lastRobe;

    public bool isFreezingNow { get; private set; }

    public bool Wears(Node garment) => garment == topObj || garment == bottomObj || garment == socksObj || garment == bootsObj;

    /// <summary>Ends the shivering at once, and holds it off while the robe is being put on.</summary>
    internal void WarmUpIn(Chalats robe)
    {
        (lastRobe, isFreezingNow) = (robe, false);
        CharacterAnimationManager.instance?.MakeIdle(Fade, true);
    }

    protected override void OnFrame()
    {
        if (CharacterAnimationManager.instance is not { } emotions || WashingSceneStates.instance is not { } states)
        {
            return;
        }

        if (states.allClothesInBin && !states.childInChalat && lastRobe is not { IsBeingPutOn: true })
        {
            GetCold(emotions);
        }
        else if (isFreezingNow && states.childInChalat)
        {
            isFreezingNow = false;
            emotions.MakeIdle(Fade, true);
        }
    }

    protected override void Park(Node dressObj, Node place)
    {
        dressObj.XY = place.XY;
        dressObj.Get<WashingClothe>()?.touchObj.Active = true;
    }

    protected override void Release(Node dressObj, bool sendBack)
    {
        if (sendBack)
        {
            dressObj.Get<Chalats>()?.SetTeleportToHanging();
        }
    }

    private void GetCold(CharacterAnimationManager emotions)
    {
        timerToFreeze += Clock.Delta;

        // A shivering that is still fading out would refuse to begin again.
        bool isBusy = emotions.IsSmiling() || emotions.IsThanking() || emotions.IsShakingLOOP();
        if (timerToFreeze >= timeToFreeze && !isFreezingNow && !isBusy)
        {
            emotions.MakeShakingLOOP(Fade, true);
            isFreezingNow = true;
        }
    }
}
