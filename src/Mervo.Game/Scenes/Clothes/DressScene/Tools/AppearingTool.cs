namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>A tool that stays away until the character is dry, and then drops gently into its place.</summary>
public abstract class AppearingTool : Returnable2DObject
{
    private const float HiddenScale = 0.05f;
    private const float DropHeight = 2;

    /// <summary>Carries its touch area, which is off until it appears.</summary>
    public required Node touchObj;
    public float appearDelayTime;

    /// <summary>How long it takes to grow.</summary>
    public float apearTime;

    private float normalReturnMultiplayer;
    private bool apeared;

    public override void MouseDown(Vector2 position)
    {
        returnMultiplyer = normalReturnMultiplayer;
        base.MouseDown(position);
        DressRoom.MakeWayForTool();
    }

    protected override void OnStart()
    {
        base.OnStart();
        normalReturnMultiplayer = returnMultiplyer;
        Node.LocalScale = new Vector3(HiddenScale, HiddenScale, Node.LocalScale.Z);
        shadowObj?.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!apeared && DressStates.instance is { IsDry: true })
        {
            apeared = true;
            After(appearDelayTime, Apear);
        }
    }

    protected virtual void Apear()
    {
        touchObj.Active = true;
        shadowObj?.Active = true;
        spriteRenderer?.Enabled = true;
        returnMultiplyer /= 2;
        playedSoundOnFullBack = lerpEnd = false;
        Node.Y += DropHeight;
        MouseUp(inputPosition);
        Node.ScaleTo(holdScale.onGroundScale, apearTime, Ease.OutBack);
    }
}
