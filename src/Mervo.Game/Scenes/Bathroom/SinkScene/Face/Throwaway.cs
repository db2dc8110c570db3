namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>Something that is taken from a box, used on the face, and dropped on the floor or into the open bin.</summary>
public abstract class Throwaway : Behaviour, TouchableInterface
{
    private const int InAirSortingOrder = 10;
    private const float SlidingSpeed = 20;

    public readonly Glide glide = new();
    public readonly HoldScale holdScale = new();
    public required Sprite spriteRenderer;

    /// <summary>When not set, the scene's own is used. Likewise <see cref="putDownSound"/>.</summary>
    public Sound? pickUpSound;
    public Sound? putDownSound;
    public bool needToPlayPickUpSound = true;
    public bool needToPlayPutDownSound = true;
    public bool needToPlayPaperFallSound = true;

    /// <summary>Heard as it lands in the bin.</summary>
    public Sound? toiletPaperFall;

    /// <summary>It is ordered by the three depths, instead of by sorting order.</summary>
    public bool sortJustZOrder;
    public float inAirZOrder;
    public float onGroundZOrder;
    public float beforeDeleteZOrder;
    public int sortingOrderBeforeDestroy;

    /// <summary>From the finger to the thing.</summary>
    public float yOffset = 1;

    /// <summary>From the thing to the point that must lie on a surface for it to stay where it is let go.</summary>
    public float colliderYOffset = -1;
    public int[] surfaceLayers = [10, 11, 13];

    private int defaultSortingOrder;

    /// <summary>It has never left its box.</summary>
    public bool firstTime { get; private set; } = true;

    /// <summary>Until it is on its way into the bin.</summary>
    public bool isEnabledControl { get; private set; } = true;

    public bool inAir { get; private set; }

    /// <summary>It is of no more use.</summary>
    public bool dirty { get; protected set; }

    internal ThrowawayBox Box { get; set; } = null!;

    protected RecycleBin Bin => Box.recycleBin;

    protected Body Body => field ??= Node.Need<Body>();

    /// <summary>At the end of the last frame.</summary>
    protected Vector3 lastPosition { get; private set; }

    /// <summary>From the finger to the thing, or null while it must stay where it is.</summary>
    protected virtual Vector2? DragOffset => new Vector2(0, yOffset);

    protected virtual float LandingOffset => colliderYOffset;

    private bool IsOverBin => Box.recycleBinCollider.Covers(Node.XY);

    public void MouseDown(Vector2 position)
    {
        if (!isEnabledControl)
        {
            return;
        }

        (inAir, firstTime, Body.IsKinematic, Node.Layer) = (true, false, true, Layers.LowerDrop);
        Order(inAirZOrder, InAirSortingOrder);
        SinkTap.instance?.Close();
        AudioPlayer.Effect(needToPlayPickUpSound ? pickUpSound ?? SceneSounds.instance?.burpSound : null);
        holdScale.SetScaleUp();
        glide.Begin(Node);
        OnPickedUp();
        MouseDrag(position);
    }

    public void MouseDrag(Vector2 position)
    {
        if (inAir && DragOffset is { } offset)
        {
            glide.Aim(Node, Glide.PlaceFor(position, offset).WithZ(Node.Z));
        }
    }

    public void MouseUp(Vector2 position)
    {
        if (inAir)
        {
            inAir = false;
            glide.End();
            holdScale.SetScaleDown();
            Drop();
            OnReleased();
        }
    }

    protected override void OnStart()
    {
        (defaultSortingOrder, holdScale.onGroundScale, lastPosition) =
            (spriteRenderer.SortingOrder, Node.LocalScale, Node.Position);
        SoundSetUp.Check(Node, toiletPaperFall);
    }

    protected sealed override void OnFrame()
    {
        holdScale.Step(Node);
        glide.Step(Node);
        Work();
        if (inAir && IsOverBin)
        {
            Bin.Open();
        }
        else if (!isEnabledControl)
        {
            SlideIntoBin();
        }
        else if (!inAir && !Node.Position.IsAt(lastPosition) && Bin.opened && IsOverBin)
        {
            EnterBin();
        }

        lastPosition = Node.Position;
    }

    protected override void OnContact(Contact contact) => PlayLandingSound();

    /// <summary>One frame of what it is for, held or not.</summary>
    protected abstract void Work();

    protected abstract void OnPickedUp();

    protected virtual void OnReleased() { }

    protected abstract void OnThrownAway();

    /// <summary>Lets it fall, unless it is on a surface already.</summary>
    protected void Drop()
    {
        Order(onGroundZOrder, defaultSortingOrder);
        SortDragableObjects.instance?.Reorder(Node);
        if (Bin.opened && IsOverBin)
        {
            EnterBin();
            return;
        }

        Body.IsKinematic = IsOnSurface();
        if (Body.IsKinematic)
        {
            PlayLandingSound();
        }
    }

    private bool IsOnSurface()
    {
        foreach (var hit in Space.At(Node.XY + new Vector2(0, LandingOffset)))
        {
            if (surfaceLayers.Contains(hit.Node.Layer))
            {
                return true;
            }
        }

        return false;
    }

    private void PlayLandingSound() =>
        AudioPlayer.Effect(needToPlayPutDownSound && isEnabledControl ? putDownSound ?? SceneSounds.instance?.placeObject : null);

    private void Order(float z, int sortingOrder)
    {
        if (sortJustZOrder)
        {
            Node.Z = z;
        }
        else
        {
            spriteRenderer.SortingOrder = sortingOrder;
        }
    }

    private void EnterBin()
    {
        (isEnabledControl, Body.IsKinematic) = (false, false);
        SortDragableObjects.instance?.RemoveFromReorderList(Node);
        Order(beforeDeleteZOrder, sortingOrderBeforeDestroy);
    }

    private void SlideIntoBin()
    {
        Node.X = Maths.MoveTowards(Node.X, Box.recycleBinDestroyer.X, SlidingSpeed * Clock.Delta);
        if (Box.recycleBinDestroyer.Covers(Node.XY))
        {
            Box.woolObjects.Remove(this);
            Bin.Close();
            AudioPlayer.instance?.PlayOneShot(needToPlayPaperFallSound ? toiletPaperFall : null, 0);
            OnThrownAway();
            Node.Destroy();
        }
    }
}
