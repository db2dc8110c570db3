namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>A part of the body that can be lathered. Once there is foam, a bare finger spreads it.</summary>
public sealed class FoamsOnBodyGenerator : FoamGenerator, TouchableInterface
{
    public readonly FoamFlow flow =
        new() { timeBeetweenChangePortionOfFoams = 0.4f, turnsNewFoam = true, turnsRenewedFoam = true };
    public int foamSortingOrder = 10;
    public float zOffsetOfFoams;

    /// <summary>A finger spreads foam only on the side of x = 0 that <see cref="leftSide"/> names.</summary>
    public bool needJustOneSide;
    public bool leftSide;

    /// <summary>The hand that this is a part of.</summary>
    public SinkHandsCommon? grandParent;

    private int lastFoamCount;

    protected override float FoamZ => Node.Z + zOffsetOfFoams;

    public bool IsAnyFoamsOnHand() => foamList.Count > 0;

    public void MouseOver(Vector2 position)
    {
        var point = FoamFlow.Near(Camera.Main.ToWorld(position));
        if (InAirChecker.instance is { isSomethingInAirNow: false } && CanSpreadAt(point))
        {
            flow.FlowShampoo(point);
        }
    }

    protected override void Dress(FoamBlob blob) => blob.spritePlace.Get<Sprite>()?.SortingOrder = foamSortingOrder;

    protected override void OnFrame()
    {
        if (foamList.Count == 0 && lastFoamCount != 0)
        {
            grandParent?.ReturnInvisible();
        }

        lastFoamCount = foamList.Count;
    }

    private bool CanSpreadAt(Vector2 point) =>
        HeadFoamWatcher.instance?.isAtLeastOneFoamOnHead
        ?? (IsAnyFoamsOnHand() && (!needJustOneSide || leftSide == point.X <= 0));
}
