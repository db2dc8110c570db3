namespace Mervo.Game.Scenes.Clothes.LaundryScene;

/// <summary>A plainer garment for the wash: it sticks to the finger, travels at one speed, and jumps into the basket.</summary>
public sealed class GirlWashingClothe : LaundryGarment, TouchableInterface
{
    public required Node placeOnBody;
    public float speed = 0.3f;

    private float startZPosition;

    public void MouseDown(Vector2 position)
    {
        Burp();
        if (CanBeCarried)
        {
            TakeInHand();
            holdScale.SetScaleUp();
        }
    }

    public void MouseDrag(Vector2 position)
    {
        if (CanBeCarried)
        {
            // Right under the finger, but never beside the play on a wide screen.
            var place = Camera.Main.ToWorld(position) + Vector2.UnitY * yOffset;
            var play = CameraController.PlayArea;
            Node.Position = new Vector3(Math.Clamp(place.X, play.Min.X, play.Max.X), place.Y, startZPosition);
        }
    }

    public void MouseUp(Vector2 position)
    {
        if (!CanBeCarried)
        {
            return;
        }

        ReleasedMouse();
        if (!isWetNClean)
        {
            washingMashineDoors.SetClose();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        startZPosition = Node.Z;
    }

    protected override void Travel()
    {
        if (way == Way.ToBody && HasReached(placeOnBody))
        {
            LandOnBody();
            Burp();
        }
        else if (way == Way.ToMashine && HasReached(placeInMashine))
        {
            LandInMashine();
            Burp();
        }
    }

    protected override void EnterBin()
    {
        CharacterAnimationManager.instance?.MakeSmile(CharacterAnimationManager.Fade, true);
        (touchObj.Active, Node.Position) = (false, placeInBin.Position);
        (spriteRenderer.Picture, spriteRenderer.SortingOrder) = (null, inBinSortingOder);
    }

    private static void Burp() => AudioPlayer.Effect(SceneSounds.instance?.burpSound);

    // Judged after the step, since a place on a breathing body never stands still.
    private bool HasReached(Node place)
    {
        var target = place.XY.WithZ(startZPosition);
        Node.Position = Maths.MoveTowards(Node.Position, target, speed * Clock.Delta);
        return Node.Position.IsAt(target);
    }
}
