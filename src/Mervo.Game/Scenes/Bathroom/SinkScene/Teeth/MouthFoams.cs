using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A blob of toothpaste foam, which bursts by itself after a moment.</summary>
public sealed class MouthFoams : FoamBlob
{
    public float lifeCycleTime = 1;
    public Vector3 killScalse = Vector3.Zero;

    /// <summary>The range of how much faster it shrinks than it fades.</summary>
    public float minimumRandomKillSpeedDivider = 9;
    public float maximumRandomKillSpeedDivider = 12;

    private float randomKillSpeedDivider;
    private Vector3 lastScaleBeforeKill;
    private float startAlpha;

    private Sprite Picture => field ??= spritePlace.Need<Sprite>();

    protected override void OnStart()
    {
        randomKillSpeedDivider = Dice.Between(minimumRandomKillSpeedDivider, maximumRandomKillSpeedDivider);
        (lastScaleBeforeKill, startAlpha) = (Node.LocalScale, Picture.Alpha);
        After(lifeCycleTime, Vanish);
    }

    protected override void Dwindle()
    {
        float faded = Maths.Progress(timerToDestruction, timeToDestruction);
        Picture.Alpha = startAlpha * (1 - faded);
        Node.LocalScale = Maths.Lerp(lastScaleBeforeKill, killScalse, faded * randomKillSpeedDivider);
    }
}
