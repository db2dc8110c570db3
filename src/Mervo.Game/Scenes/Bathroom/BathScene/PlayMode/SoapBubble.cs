/*
 * Carries a soap bubble from its making to its burst. Loading picks a picture and a lifetime; the
 * bubble then waits, without ageing or reacting to touch, until LetGo hands it to the physics with
 * a random velocity. From then on each contact with a wall turns it back, and a lifted finger or
 * the end of its time calls Explode.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>A bubble from the wand: it drifts off, bounces from the walls, and pops under a finger or in its own time.</summary>
public sealed class SoapBubble : Behaviour, TouchableInterface
{
    /// <summary>
    /// A contact counts as a wall along an axis when its normal lies within about 8 degrees of that
    /// axis.
    /// </summary>
    private const float Facing = 0.99f;

    public Sound? explodeSound;
    public Sound? letGoSound;
    public required Picture[] bubbleSprites;

    /// <summary>The colour of the burst, for each of the pictures.</summary>
    public required Colour[] bubbleColors;
    public required Template bubbleExplosion;
    public Vector3 bubbleExplosionScale = new(2, 2, 1);
    public float minimumTimeBeforeSuicide = 5;
    public float maximumTimeBeforeSuicide = 7;
    public float minVeloX;
    public float maxVeloX;
    public float minVeloY;
    public float maxVeloY;

    private int whichSprite;
    private float timeToLive;
    /// <summary>
    /// The drift chosen at release, with its signs updated at each bounce. It is zero until then.
    /// </summary>
    private Vector2 velocity;

    public bool letGo { get; private set; }

    private Body Body => field ??= Node.Need<Body>();

    public void LetGo()
    {
        letGo = true;
        Body.IsKinematic = false;
        Body.Velocity = velocity = new Vector2(Dice.Between(minVeloX, maxVeloX), Dice.Between(minVeloY, maxVeloY));
        // Half the picture's width is the radius: a picture 1.2 wide gets 0.6.
        Node.Add(new CircleCollider(bubbleSprites[whichSprite].Bounds.Size.X / 2) { Friction = 0, Bounciness = 1 });
        AudioPlayer.instance?.PlayOneShot(letGoSound, 0);
    }

    public void Explode()
    {
        var burst = bubbleExplosion.Copy(Node.Position, Node.Rotation);
        burst.LocalScale = bubbleExplosionScale;
        // The index of the picture also picks the colour, so bubbleColors needs an entry for each
        // picture, and the burst needs a sprite below it.
        burst.AllBelow<Sprite>().First().Colour = bubbleColors[whichSprite];
        AudioPlayer.Effect(explodeSound);
        Node.Destroy();
        Enabled = false;
    }

    public void MouseUp(Vector2 position)
    {
        if (letGo && IsRunning && Node.Covers(Camera.Main.ToWorld(position)))
        {
            Explode();
        }
    }

    protected override void OnLoad()
    {
        whichSprite = Dice.Below(bubbleSprites.Length);
        Node.Need<Sprite>().Picture = bubbleSprites[whichSprite];
        timeToLive = Dice.Between(minimumTimeBeforeSuicide, maximumTimeBeforeSuicide);
    }

    protected override void OnEnable() => Body.Velocity = velocity;

    protected override void OnStart() => SoundSetUp.Check(explodeSound, letGoSound);

    protected override void OnFrame()
    {
        if (letGo && (timeToLive -= Clock.Delta) <= 0)
        {
            Explode();
        }
    }

    protected override void OnContact(Contact contact)
    {
        var bounced = Body.Velocity;
        for (int axis = 0; axis < 2; axis++)
        {
            if (MathF.Abs(contact.Normal[axis]) > Facing)
            {
                // The size comes from the stored drift, so bounces cost no speed on this axis. A
                // drift of -1.5 that meets a normal of +1 becomes 1.5; the other axis keeps what
                // the body has.
                bounced[axis] = velocity[axis] = MathF.CopySign(velocity[axis], contact.Normal[axis]);
            }
        }

        Body.Velocity = bounced;
    }
}
