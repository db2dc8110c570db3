namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The towel that dries the character's body. The job is done when it is put down after the last drip.</summary>
public sealed class DressTowel : DryingTowel
{
    private bool needToThankYou;

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        DressRoom.MakeWayForTool();
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        needToThankYou |= IsDry();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (needToThankYou && DressStates.instance is { dryBody: false } states)
        {
            states.dryBody = true;
            DressRoom.Thank();
        }
    }
}
