namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>The soap at the toilet's basin. Picking it up stops the water.</summary>
public sealed class ToiletSinkSoap : SoapCommon
{
    /// <summary>Once let go, the soap lies in front of <see cref="otherScript"/>.</summary>
    public bool needToResortSoortingOrderWithOtherObjects;

    /// <summary>The towel.</summary>
    public MovableObject2D? otherScript;
    public float startZPositionOffset = -0.01f;

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        ToiletSinkTap.instance?.SetClose();
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        if (needToResortSoortingOrderWithOtherObjects && otherScript is not null)
        {
            PutInFrontOf(otherScript, startZPositionOffset);
        }
    }
}
