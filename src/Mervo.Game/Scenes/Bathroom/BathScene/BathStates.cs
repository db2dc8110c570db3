namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>The bath's three tasks. The applause comes once they are done and the child has let go of everything.</summary>
public sealed class BathStates : Behaviour, ISingleton
{
    private const float EndDelay = 2;

    public bool legsClean;
    public bool hairWet;
    public bool hairClean;
    public bool exitStateChanged;

    protected override void OnFrame()
    {
        bool handsFree = InAirChecker.instance is not { isTouchingSomethingNow: true };
        if (legsClean && hairClean && hairWet && handsFree && !exitStateChanged)
        {
            exitStateChanged = true;
            After(EndDelay, ExitButton.Celebrate);
        }
    }
}
