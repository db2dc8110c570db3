namespace Mervo.Game.Core.Input;

/// <summary>A towel that unfolds in the hand and thins out the drips of the wet places it rubs.</summary>
public abstract class DryingTowel : Returnable2DObject
{
    private const string EndAnimationAfter = nameof(EndAnimationAfter);
    private const float SmileLingers = 0.3f;

    /// <summary>Each has a collider, an emitter of drips and an <see cref="EmissionDisabler"/>.</summary>
    public List<Node> wetPlaces = [];
    public Picture? inAirSprite;
    public Emitter? brushingParticleEffect;

    /// <summary>The two points of the towel that rub.</summary>
    public required Node entryObj;
    public required Node entryObj2;

    /// <summary>The towel's travel over wet places that thins their drips once.</summary>
    public float distanceAccumulationToLowerEmission = 1;

    /// <summary>The share of the first drips that may be left when all counts as dry.</summary>
    public float percentageToBeDry = 0.8f;

    private readonly List<Node> tmpWetPlaces = [];
    private Picture? onGroundSprite;
    private float startingEmmisionRate;
    private float distanceAccumulated2;
    private Vector3 lastPosition;

    /// <summary>The towel has yet to stop the drips, which it does once.</summary>
    public bool wet { get; private set; } = true;

    /// <summary>The last of the wet places decides.</summary>
    public bool IsDry() => wetPlaces is [.., var last] && last.Need<Emitter>().Rate / startingEmmisionRate <= percentageToBeDry;

    public void SetDry()
    {
        wetPlaces.ForEach(static place => place.Get<Emitter>()?.Rate = 0);
        wet = false;
    }

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        if (inAirSprite is not null)
        {
            ChangeSpriteAfter(inAirSprite, 0);
        }

        lastPosition = Node.Position;
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        DryWetPlaces();
        lastPosition = Node.Position;
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        ShowRubbing(false);
    }

    protected override void OnLoad()
    {
        startingEmmisionRate = wetPlaces.FindLast(static place => place.Has<Emitter>())?.Need<Emitter>().Rate ?? 0;
        brushingParticleEffect?.Emitting = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        onGroundSprite = spriteRenderer?.Picture;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (wet && IsDry())
        {
            SetDry();
        }

        if (!isDraggingNow && Node.Position.IsAt(startPosition))
        {
            spriteRenderer?.Picture = onGroundSprite;
        }
    }

    /// <summary>Whether the towel dries a place from where it is now.</summary>
    protected virtual bool Reaches(Node place) => place.Covers(entryObj.XY) || place.Covers(entryObj2.XY);

    /// <summary>Whether the character feels the towel at a place.</summary>
    protected virtual bool IsFeltAt(Node place) => Reaches(place);

    private void DryWetPlaces()
    {
        bool felt = false;
        tmpWetPlaces.Clear();
        foreach (var place in wetPlaces)
        {
            felt |= IsFeltAt(place);
            if (Reaches(place))
            {
                tmpWetPlaces.Add(place);
            }
        }

        float travel = Node.Position.FlatDistanceTo(lastPosition);
        distanceAccumulated2 += tmpWetPlaces.Count > 0 ? travel : 0;
        if (distanceAccumulated2 > distanceAccumulationToLowerEmission)
        {
            distanceAccumulated2 = 0;
            tmpWetPlaces.ForEach(static place => place.Need<EmissionDisabler>().LowerEmission());
        }

        ShowRubbing(felt && travel > 0);
    }

    private void ShowRubbing(bool rubbing)
    {
        brushingParticleEffect?.Emitting = rubbing;
        if (rubbing)
        {
            Stop(EndAnimationAfter);
            KeepUpBrushingSound();
            CharacterAnimationManager.instance?.MakeSmileWithEyeScaleLoop(CharacterAnimationManager.Fade, true, false);
            return;
        }

        StopBrushingSound();
        if (!IsPending(EndAnimationAfter))
        {
            After(SmileLingers, static () => CharacterAnimationManager.instance?.StopSmiling(), EndAnimationAfter);
        }
    }
}
