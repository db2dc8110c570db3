namespace Mervo.Game.Scenes.Clothes.DressScene;

// The jar is there only while the character is dry and has no garment on.
public sealed partial class SkinDyes
{
    public required BodyClothes bodyClothes;

    /// <summary>Carries the touch area, which is on only while the jar is shown.</summary>
    public required Node touchObj;
    public required Node shadowObj;
    public required Sprite topSpriteRenderer;
    public Sound? appearSound;

    public Vector3 onGroundScale = Vector3.One;
    public Vector3 disabledScale = Vector3.UnitZ;

    /// <summary>Before its first appearance only.</summary>
    public float appearDelayTime;

    /// <summary>How long it takes to grow.</summary>
    public float apearTime;

    /// <summary>How long it takes to shrink.</summary>
    public float timeToApearDisapear = 0.3f;

    private bool firstAppear = true;
    private bool apeared;
    private bool needToDisapear;
    private float timerToApearDisapear;

    private void ApearDisapear()
    {
        bool wanted = DressStates.instance is { IsDry: true } && !bodyClothes.WearsAnything;
        if (needToDisapear)
        {
            Shrink();
        }
        else if (wanted && !apeared)
        {
            After(firstAppear ? appearDelayTime : 0, Apear, nameof(Apear));
            (apeared, firstAppear) = (true, false);
        }
        else if (!wanted && apeared)
        {
            // An appearance that is still to come, or under way, would leave the jar out.
            Stop(nameof(Apear));
            Node.StopTweens();
            (needToDisapear, timerToApearDisapear, shadowObj.Active) = (true, 0, false);
        }
    }

    private void Apear()
    {
        Show(true);
        AudioPlayer.Effect(appearSound);
        Node.ScaleTo(onGroundScale, apearTime, Ease.OutBack);
    }

    private void Shrink()
    {
        timerToApearDisapear += Clock.Delta;
        Node.LocalScale = Maths.Lerp(onGroundScale, disabledScale, Maths.Progress(timerToApearDisapear, timeToApearDisapear));
        if (timerToApearDisapear > timeToApearDisapear)
        {
            needToDisapear = apeared = false;
            Show(false);
        }
    }

    private void Show(bool shown) =>
        touchObj.Active = shadowObj.Active = Node.Need<Sprite>().Enabled = topSpriteRenderer.Enabled = shown;
}
