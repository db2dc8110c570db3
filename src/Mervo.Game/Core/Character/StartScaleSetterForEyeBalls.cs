namespace Mervo.Game.Core.Character;

/// <summary>Resizes the pupils when its node is shown, for a room that shows the character at another size.</summary>
public sealed class StartScaleSetterForEyeBalls : Behaviour
{
    public bool needToActivateOnStart = true;
    public float mult = 1;
    public bool isMultiply = true;

    private bool firstEnable = true;

    protected override void OnEnable()
    {
        if (needToActivateOnStart || !firstEnable)
        {
            CharacterAnimationHandler.instance?.SetStartScaleForEyes(mult, isMultiply);
        }

        firstEnable = false;
    }
}
