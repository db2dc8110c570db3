using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

/// <summary>A towel for a basin that finds the hands by their distance, and lies down in front of the soap.</summary>
public sealed class ToiletTowel : DryingTowel
{
    private const float ReachesFelt = 4;

    public Node? onGroundCollider;
    public Node? inAirCollider;
    public float maxDistanceToReachWetPlace = 1;
    public SoapCommon? otherScript;
    public float startZPositionOffset = -0.01f;

    // It only ever thins the drips: each hand decides when it is dry.
    public ToiletTowel() => (distanceAccumulationToLowerEmission, percentageToBeDry) = (2, float.NegativeInfinity);

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        ToiletSinkTap.instance?.SetClose();
        SwitchColliders(held: true);
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        SwitchColliders(held: false);
        if (otherScript is not null)
        {
            PutInFrontOf(otherScript, startZPositionOffset);
        }
    }

    protected override void OnEnableAction() => (Node.Position, Node.Rotation) = (startPosition, startRotation);

    protected override bool Reaches(Node place) => IsNear(entryObj, place) || IsNear(entryObj2, place);

    protected override bool IsFeltAt(Node place) => IsNear(entryObj, place, ReachesFelt) || IsNear(entryObj2, place);

    private bool IsNear(Node point, Node place, float reaches = 1) =>
        Vector2.Distance(point.XY, place.XY) <= reaches * maxDistanceToReachWetPlace;

    private void SwitchColliders(bool held)
    {
        onGroundCollider?.Active = !held;
        inAirCollider?.Active = held;
    }
}
