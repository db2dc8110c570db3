namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>
/// A bubble that grows and rises until it bursts: at its top height, or with a pop when a finger lets go of it.
/// </summary>
public sealed class Bubble : Behaviour, TouchableInterface
{
    public const int AnyLook = -1;

    /// <summary>
    /// With this as its <see cref="maxY"/> a bubble starts where it is made; otherwise its height is scaled to suit.
    /// </summary>
    public const float FullHeight = 15;

    /// <summary>The pop. When not set, the scene's own is used.</summary>
    public Sound? burpSound;
    public int predifined = AnyLook;
    public required Picture[] bubbleSprites;

    /// <summary>The tint of the burst, for each look.</summary>
    public required Colour[] bubbleColors;
    public required Template bubbleExplosion;
    public Vector3 bubbleExplosionScale = Vector3.One;
    public float minSpeed;
    public float maxSpeed;
    public float minScale = 1;
    public float maxScale = 1;
    public float minY;
    public float maxY = FullHeight;
    public bool needToPlaceCollider = true;

    /// <summary>At the top it starts over from <see cref="minY"/> instead of bursting.</summary>
    public bool needToTeleport;
    public float timeToScale = 1;
    public bool canBeTouched = true;

    private int whichSprite;
    private float speed;

    public void MouseUp(Vector2 position)
    {
        if (canBeTouched && !Node.IsDestroyed && Enabled)
        {
            Burst();
            AudioPlayer.Effect(burpSound ?? SceneSounds.instance?.burpSound);
        }
    }

    protected override void OnStart()
    {
        if (Node.Has<Collider>())
        {
            TouchSetUp.Check(Node);
        }

        whichSprite = predifined == AnyLook ? Dice.Below(bubbleSprites.Length) : predifined;
        var look = Node.Need<Sprite>().Picture = bubbleSprites[whichSprite];
        if (needToPlaceCollider)
        {
            Node.Add(new CircleCollider(look.Bounds.Size.X / 2) { IsSensor = true });
        }

        Node.Scaled(0).ScaleTo(new Vector3(new Vector2(Dice.Between(minScale, maxScale)), 1), timeToScale, Ease.OutBack);
        speed = Dice.Between(minSpeed, maxSpeed);
        Node.Y *= maxY / FullHeight;
    }

    protected override void OnFrame()
    {
        Node.Y += speed * Clock.Delta;
        if (Node.Y >= maxY && needToTeleport)
        {
            Node.Y = minY;
        }
        else if (Node.Y >= maxY)
        {
            Burst();
        }
    }

    private void Burst()
    {
        var burst = bubbleExplosion.Copy(Node.Position, Node.Rotation);
        burst.LocalScale = bubbleExplosionScale;
        burst.AllBelow<Sprite>().FirstOrDefault()?.Colour = bubbleColors[whichSprite];
        Enabled = false;
        Node.Destroy();
    }
}
