namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>Keeps a tool away until the character is dry, and then drops it gently into its place.</summary>
public sealed class DropIn
{
    private const float HiddenScale = 0.05f;
    private const float DropHeight = 2;

    /// <summary>Carries the tool's touch area, which is off until it appears.</summary>
    public required Node touchObj;
    public float appearDelayTime;

    /// <summary>How long the tool takes to grow.</summary>
    public float apearTime;

    private float normalReturnMultiplayer;
    private bool apeared;

    /// <summary>For when the tool has started, and knows its place and size.</summary>
    public void Hide(Returnable2DObject tool)
    {
        normalReturnMultiplayer = tool.returnMultiplyer;
        tool.Node.LocalScale = new Vector3(HiddenScale, HiddenScale, tool.Node.LocalScale.Z);
        tool.shadowObj?.Active = false;
    }

    public void Step(Returnable2DObject tool)
    {
        if (!apeared && DressStates.instance is { IsDry: true })
        {
            apeared = true;
            tool.Run(ApearAfter(tool));
        }
    }

    /// <summary>Only the drop is slow: from the first press on, the tool returns at its usual speed.</summary>
    public void PickUp(Returnable2DObject tool) => tool.returnMultiplyer = normalReturnMultiplayer;

    private IEnumerable<Wait> ApearAfter(Returnable2DObject tool)
    {
        yield return Wait.Seconds(appearDelayTime);
        touchObj.Active = true;
        tool.shadowObj?.Active = true;
        foreach (var sprite in tool.Node.AllBelow<Sprite>())
        {
            sprite.Enabled = true;
        }

        tool.returnMultiplyer /= 2;
        tool.playedSoundOnFullBack = tool.lerpEnd = false;
        tool.Node.Y += DropHeight;
        tool.MouseUp(Vector2.Zero);
        tool.Node.ScaleTo(tool.holdScale.onGroundScale, apearTime, Ease.OutBack);
    }
}
