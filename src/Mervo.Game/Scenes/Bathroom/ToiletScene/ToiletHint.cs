using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>When the child hesitates, a hand points at the next thing to take, unless that can call by itself.</summary>
public sealed class ToiletHint : Behaviour
{
    public required Node pointer;
    public required ToiletPaperRoll roll;
    public required ToiletSinkSoap soap;
    public required ToiletSinkTap tap;
    public required ToiletTowel2 towel;
    public required ToiletSinkHands[] hands;

    /// <summary>Seconds without anything in the hand.</summary>
    public float patience = 3;

    private Node? due;
    private float waited;

    protected override void OnFrame()
    {
        var next = InAirChecker.instance is { isTouchingSomethingNow: true } ? null : NextThing();
        (due, waited) = (next, next == due ? waited + Clock.Delta : 0);
        pointer.Active = due is { IsLive: true } && waited >= patience;
        if (due?.Get<Collider>() is { } area && pointer.Active)
        {
            pointer.XY = area.Enabled ? area.Bounds.Centre : due.XY;
        }
    }

    private Node? NextThing() => CurrentToiletState.instance switch
    {
        { state: CurrentToiletState.stateEnum.Paper, paper: false } => NextSheet(),
        { IsToiletPartDone: true, AreHandsWashed: false } => NextForWashing(),
        { IsToiletPartDone: true, AreHandsDry: false } => towel.Node,
        _ => null,
    };

    // The oldest first: one that was dropped holds the task back, and is easily forgotten.
    private Node? NextSheet()
    {
        for (int i = 0; i < roll.paperSheetList.Count; i++)
        {
            if (roll.paperSheetList[i] is { initialCompleted: true, isEnabledControl: true } sheet)
            {
                return sheet.Node;
            }
        }

        return null;
    }

    private Node? NextForWashing() =>
        !Array.Exists(hands, static hand => hand.HowManyFoamsOnHand() > 0) ? soap.Node : tap.opened ? null : tap.Node;
}
