namespace Mervo.Game.Core.Input;

/// <summary>A thing that stays where it falls. It keeps clear of one corner, and falls past a shelf that it overlaps.</summary>
public abstract class LooseThing : Gravity2DObject
{
    public KeepOutCircle? keepOut;
    public Visual? shelf;

    private bool inAirOnCollisionIgnore;

    protected static CharacterAnimationManager? Emotions => CharacterAnimationManager.instance;

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        inAirOnCollisionIgnore = false;
        ChangeLayer(inAirLayerNumber);
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        CheckIfStillOnShelf();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (inAirOnCollisionIgnore)
        {
            CheckIfStillOnShelf();
        }
    }

    protected override void PositionChange(Vector2 position)
    {
        var place = Glide.PlaceFor(position, DragOffset);
        place = keepOut?.KeepOut(place) ?? place;

        // All of it stays in view, since it is left where it is when it is put down on the floor.
        var (view, half) = (CameraController.PlayArea, Node.Need<BoxCollider>().Size / 2);
        SetPositionChangeSmooth(Vector2.Clamp(place, view.Min + half, view.Max - half).WithZ(Node.Z));
    }

    protected virtual void ChangeLayer(int layer) => Node.Layer = layer;

    private void CheckIfStillOnShelf()
    {
        inAirOnCollisionIgnore = shelf is not null && spriteRenderer?.Bounds.Overlaps(shelf.Bounds) == true;
        ChangeLayer(inAirOnCollisionIgnore ? inAirLayerNumber : onGroundLayerNumber);
    }
}
