namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>A patch of dirt on the back, which fades one level at a time.</summary>
public sealed class BathBackDirt : Behaviour
{
    public Picture? idle;
    public Picture? ready;
    public bool dirty = true;
    public bool readyForCleaning;
    public float oneLevelFader = 0.3f;

    private Sprite spriteRenderer => field ??= Node.Need<Sprite>();

    public void FadeOneLevel()
    {
        if (dirty && spriteRenderer.Alpha > 0)
        {
            spriteRenderer.Alpha = MathF.Max(0, spriteRenderer.Alpha - oneLevelFader);
            dirty = spriteRenderer.Alpha > 0;
        }
    }

    protected override void OnFrame() => spriteRenderer.Picture = readyForCleaning ? ready : idle;
}
