/*
 * Takes a toy from the moment it is let go to its end. Drop decides from the height of release
 * whether it lands in the water or falls out of the room; Land, called each frame, then stops it
 * at the chosen height and makes it float. A floating toy has no gravity, so it stays up until the
 * shower pushes it to the bottom or SetDrown is called from outside. Both ways of losing a toy go
 * through Lose, which takes it off the basket's list and destroys it after a delay.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

// Falling into the water, floating on it and sinking.
public sealed partial class Toy
{
    private const float DropForce = 30;
    private const float RockDegrees = 5;
    private const float RockSpeed = 5;
    private const int RockPhases = 20;
    private const float PlungeDepth = 2;
    private const float StirringRipples = 5;
    private const float FloatingRipples = 2;
    private const int SplashDrops = 20;
    private const float SplashTime = 1;

    public Sound? waterSplash;
    public Emitter? ripples;
    public required Template splashParticles;

    /// <summary>Active only while the toy floats.</summary>
    public Node? waterLine;

    /// <summary>What goes down when the toy sinks.</summary>
    public required Node spriteParent;
    public float drownTime = 2;
    public float drownYAmount = -3.5f;

    /// <summary>The heights between which a toy that is let go floats.</summary>
    public float minY = -7;
    public float maxY = 2.3f;
    public float minYToBeginDrown = -7.3f;

    private float startGravityScale;
    /// <summary>
    /// Shifts the phase of the rocking, so that toys sharing one clock need not sway in step.
    /// </summary>
    private int timeRand;
    private Vector3 lastPosition;
    private float toFallInWaterY;
    private bool needToFallInWater;
    /// <summary>
    /// Stays set from the moment the toy is above maxY until it is next picked up, so a toy lifted
    /// high and lowered again still splashes.
    /// </summary>
    private bool needToSplash;
    private bool needFallAndDestroy;

    /// <summary>It is sinking, or falling out of the room.</summary>
    private bool isLost;

    public bool inWater
    {
        get;
        private set
        {
            field = value;
            waterLine?.Active = value;
        }
    }

    /// <summary>A drop of the shower has hit the toy.</summary>
    public void WaterForce()
    {
        // With gravity off, nothing here pulls the toy back up, so repeated drops can drive it
        // down to the sinking height.
        if (inWater)
        {
            Body?.Push(-Vector2.UnitY * DropForce);
        }
    }

    public void SetDrown()
    {
        // Lets go first if the toy is held; otherwise this does nothing.
        MouseUp(inputPosition);
        // Also starts the countdown to destruction, which lasts as long as a particle of
        // toyParticles. That must be no shorter than drownTime, or the toy vanishes before it has
        // faded.
        Lose();
        touchObj.Active = false;
        spriteParent.MoveLocallyTo(new Vector3(0, drownYAmount, 0), drownTime);
        spriteParent.Tween("fade", FadeAway, drownTime, Ease.InQuad);
        After(drownTime, () => isActive = false);
    }

    private void FadeAway(float fraction)
    {
        foreach (var picture in toySpriteRenderers)
        {
            picture.OwnMaterial.Colour = Colour.White with { A = 1 - fraction };
        }
    }

    private void PrepareToFloat()
    {
        // Gravity is stored and switched off, so a fresh toy hangs in its place until Drop gives
        // it back.
        timeRand = Dice.Below(RockPhases);
        (startGravityScale, Body!.GravityScale) = (Body.GravityScale, 0);
        SoundSetUp.Check(waterSplash);
    }

    private void LeaveWater() => inWater = needToFallInWater = needToSplash = false;

    private void Drop()
    {
        Body?.GravityScale = startGravityScale;
        lastPosition = Node.Position;
        needFallAndDestroy = Node.Y < minY;
        needToFallInWater = !needFallAndDestroy;
        needToSplash |= Node.Y > maxY;
        // With maxY at 2.3, a toy let go at 5 lands at 2.3. One let go at 1 lands at -1 if it is
        // to splash, and otherwise right where it is.
        toFallInWaterY = Node.Y > maxY ? maxY : needToSplash ? Node.Y - PlungeDepth : Node.Y;
    }

    private void Rock()
    {
        if (inWater)
        {
            objectWithSprite?.Rotation = Euler.AboutZ(RockDegrees * MathF.Sin(RockSpeed * Clock.Time + timeRand));
        }
    }

    private void SinkAtTheBottom()
    {
        // A lost toy is left alone, or the sinking would start again each frame.
        if (inWater && !isLost && LowestPosition.Y <= minYToBeginDrown)
        {
            Body?.Velocity = Vector2.Zero;
            SetDrown();
        }
    }

    private void Land()
    {
        if (!needToFallInWater || Body is not { IsKinematic: false } body || Node.Y > toFallInWaterY)
        {
            return;
        }

        (inWater, needToFallInWater) = (true, false);
        (body.GravityScale, body.Velocity) = (0, Vector2.Zero);
        Sort(inWaterSortingOrders, onGroundZOrder);
        if (needToSplash)
        {
            Splash();
        }

        SortDragableObjects.instance?.ReorderToys(Node);
    }

    private void Splash()
    {
        AudioPlayer.instance?.PlayOneShot(waterSplash, 0);
        var splash = splashParticles.Copy(ripples?.Node.Position ?? Node.Position).Need<Emitter>();
        // The further the fall, the stronger the splash: a fall of 5 gives 1, and one of almost
        // nothing still gives about 0.375.
        float strength = (lastPosition.Y - Node.Y + 3) / 8;
        splash.Speed = (splash.Speed.Min * strength, splash.Speed.Max * strength);
        splash.Lifetime *= strength;
        splash.Emit(SplashDrops);
        // The timer belongs to the splash, so it does not depend on the toy still being there.
        splash.After(SplashTime, splash.Node.Destroy);
    }

    private void DropAway()
    {
        if (needFallAndDestroy)
        {
            Lose();
        }
    }

    private void Ripple()
    {
        // A toy that has been above the water since it was picked up makes no ripples in the hand,
        // even when lowered again.
        bool stirring = isDraggingNow && !needToSplash && Node.Y > minY && Node.Y < maxY;
        ripples?.Rate = !isActive ? 0 : stirring ? StirringRipples : inWater ? FloatingRipples : 0;
    }

    private void Lose()
    {
        // DropAway calls this each frame while the toy falls, so only the first call may count.
        if (!isLost)
        {
            isLost = true;
            ToyFollow.instance?.DeleteOneToy(this);
            After(toyParticles.Lifetime, Vanish);
        }
    }

    private void Vanish()
    {
        SortDragableObjects.instance?.RemoveFromReorderList(Node);
        Node.Destroy();
    }
}
