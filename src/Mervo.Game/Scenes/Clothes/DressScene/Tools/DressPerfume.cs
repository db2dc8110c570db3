/*
 * Turns holding the bottle's nozzle over the face or body into timed puffs, and counts them
 * towards the perfume task. MouseDown readies the timer, MouseDrag advances it and, when it is
 * due, looks for the character under the nozzle; a hit works the pump, copies a puff, plays its
 * sound and starts the sniffing. OnFrame compares the count with the goal, sets the flag in
 * DressStates and asks for thanks once. DropIn handles the bottle's arrival through calls from
 * OnStart, MouseDown and OnFrame.
 */
namespace Mervo.Game.Scenes.Clothes.DressScene;

/// <summary>The perfume: held to the character, its pump puffs out mist, and a few puffs are enough.</summary>
public sealed class DressPerfume : Returnable2DObject
{
    private const float SprayTimerSpeed = 2;

    public required DropIn dropIn;
    public Sound? perfume;
    public float perfumeSpraysToChangeState = 5;

    /// <summary>On a timer that runs at double speed.</summary>
    public float timeBeetweenPerfumeSprays = 0.75f;

    /// <summary>One puff, which lasts as long as its emitter's particles.</summary>
    public Template? perfumeParticlesPrefab;
    public int perfumePartSortingOrder = 210;

    /// <summary>The nozzle.</summary>
    public required Node perfumeEntry;
    public required Node face;
    public required Node body;

    /// <summary>The pump.</summary>
    public required Node sprayEndObj;
    public Vector3 sprayEndObjIdleScale = Vector3.One;
    public Vector3 sprayEndObjActionScale = Vector3.One;
    public Vector3 endLocPositionOfPerfumeEnd;
    public float timeToScaleSpayEndObj;

    private Vector3 startLocPositionOfPerfumeEnd;
    private float timerBeetweenPerfumeSprays;

    /// <summary>
    /// Adds up over separate holds, as only Spray changes it and letting go does not reset it.
    /// </summary>
    public float currentPerfumeSpraysToChangeState { get; private set; }

    private Sprite Pump => sprayEndObj.Need<Sprite>();

    public override void MouseDown(Vector2 position)
    {
        dropIn.PickUp(this);
        base.MouseDown(position);
        DressRoom.MakeWayForTool();
        Pump.SortingOrder = inAirSortingOrder;
        // The timer starts out full, so the first drag over the character sprays without a wait.
        timerBeetweenPerfumeSprays = timeBeetweenPerfumeSprays;
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        // At double speed the default interval of 0.75 passes in 0.375 seconds of dragging.
        timerBeetweenPerfumeSprays += SprayTimerSpeed * Clock.Delta;
        if (perfumeParticlesPrefab is { } puff && timerBeetweenPerfumeSprays >= timeBeetweenPerfumeSprays)
        {
            RaycastForSprayParticles(puff);
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        // The pump is a sprite of its own, so its order has to be put back under the conditions
        // checked here.
        if (!justZSortingOrder && needToRestoreSortingOrderOnMouseUp)
        {
            Pump.SortingOrder = defaultSortingOrder;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        SoundSetUp.Check(Node, brushingSound);
        dropIn.Hide(this);
        startLocPositionOfPerfumeEnd = sprayEndObj.LocalPosition;
        // Only the depth is taken from the resting position, so the pump's stroke never changes
        // its depth.
        endLocPositionOfPerfumeEnd.Z = startLocPositionOfPerfumeEnd.Z;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (currentPerfumeSpraysToChangeState >= perfumeSpraysToChangeState && DressStates.instance is { perfume: false } states)
        {
            states.perfume = true;
            DressRoom.Thank();
        }

        dropIn.Step(this);
        // Smelling is started only by dragging, so a bottle that is not being dragged ends it here
        // in each frame.
        if (!isDraggingNow)
        {
            StopSmelling();
        }
    }

    protected override void AfterSpriteRendererApplied() => Pump.SortingOrder = defaultSortingOrder;

    // The sniffing counts until the animator has left it, and that must not cut short the thanks that follow it.
    private static void StopSmelling()
    {
        if (CharacterAnimationManager.instance is { } emotions && emotions.IsSmelling() && !emotions.IsThanking())
        {
            emotions.MakeIdle(CharacterAnimationManager.Fade, true);
        }
    }

    private void RaycastForSprayParticles(Template puff)
    {
        bool sprayed = false;
        foreach (var hit in Space.At(perfumeEntry.XY))
        {
            if (hit.Node == face || hit.Node == body)
            {
                sprayed = true;
                PressPump();
                Spray(puff);
            }
        }

        // A miss leaves the timer full, so the next drag tries again and sprays as soon as the
        // nozzle reaches the character. It also ends the sniffing while the bottle is still held.
        if (!sprayed)
        {
            StopSmelling();
        }
        else if (CharacterAnimationManager.instance is { } emotions && !emotions.IsThanking())
        {
            emotions.MakeSmell(CharacterAnimationManager.Fade, true);
        }
    }

    private void PressPump()
    {
        sprayEndObj.ScaleTo(sprayEndObjActionScale, timeToScaleSpayEndObj);
        sprayEndObj.MoveLocallyTo(endLocPositionOfPerfumeEnd, timeToScaleSpayEndObj);
        // The way back is delayed by the length of the way down, so that the two pairs of tweens
        // follow each other: at 0.1 seconds each, the pump is down at 0.1 and up again at 0.2.
        sprayEndObj.ScaleTo(sprayEndObjIdleScale, timeToScaleSpayEndObj, delay: timeToScaleSpayEndObj);
        sprayEndObj.MoveLocallyTo(startLocPositionOfPerfumeEnd, timeToScaleSpayEndObj, delay: timeToScaleSpayEndObj);
    }

    private void Spray(Template puff)
    {
        // Resetting here, and not in MouseDrag, makes only a puff that was really sprayed start a
        // new wait.
        timerBeetweenPerfumeSprays = 0;
        currentPerfumeSpraysToChangeState++;
        var perfumeInst = puff.Copy(perfumeEntry.Position);
        perfumeInst.SetParent(Node);
        foreach (var visual in perfumeInst.AllBelow<Visual>())
        {
            visual.SortingOrder = perfumePartSortingOrder;
        }

        // The emitter's lifetime sets both when the copy is removed and how long the sound loops,
        // so the two end together.
        float lifetime = perfumeInst.Need<Emitter>().Lifetime;
        After(lifetime, perfumeInst.Destroy);
        SpraySound(lifetime);
    }

    // By the time the puff is over, another tool may have taken the player.
    private void SpraySound(float timeForSound)
    {
        if (perfume is null || AudioPlayer.instance is not { } audio)
        {
            return;
        }

        audio.StartPlayingSfxLoop(perfume, 0);
        After(timeForSound, () =>
        {
            // The clip is compared because the looping player is shared: stopping it unchecked
            // would silence a loop that something else has started since.
            if (audio.sfxLoopingPlayer.Clip == perfume)
            {
                audio.StopPlayingSfxLoop();
                audio.sfxLoopingPlayer.Loop = false;
            }
        });
    }
}
