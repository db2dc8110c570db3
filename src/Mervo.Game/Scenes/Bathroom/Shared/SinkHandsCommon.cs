namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>
/// One hand at a basin. It comes forward for the soap and the room's second tool, and goes under running water,
/// which rinses its foam off blob by blob.
/// </summary>
public partial class SinkHandsCommon : Behaviour
{
    private const float WaterReach = 1;
    private const float MoveTime = 0.15f;
    private const float TurnAndScaleTime = 0.25f;
    private const float NearEnough = 0.15f;
    private const float LargeEnough = 0.2f;

    public bool leftHand;

    /// <summary>Given the chosen character's hand.</summary>
    public Sprite? handSprite;
    public SoapCommon? soap;
    public MovableObject2D? towel;
    public MovableObject2D? scissors;
    public WaterTap? tap;
    public SinkWetHandsCommon? wetPlaceScr;
    public FoamsOnBodyGenerator[] foamsOnBodyGenerators = [];
    public HandPose idle;
    public HandPose withSoap;
    public HandPose underTap;
    public float timeBeetweenWashingFoamsGeneral = 0.2f;
    public float randomRangeForWashing = 0.05f;
    public int howManyNeedToWash = 4;

    private float timeBeetweenWashingFoamsActual;
    private float timerToWashFoams;
    private float handXVelocity;
    private float handYVelocity;
    private float handRotationVelocity;
    private float handScaleVelocity;

    /// <summary>What the hand hung on when the scene opened.</summary>
    public Node? parent { get; private set; }

    public int washedFoamCounter { get; private set; }

    public bool dry { get; protected set; } = true;

    /// <summary>Enough foam has been rinsed off, and none is left.</summary>
    protected bool IsRinsed => washedFoamCounter >= howManyNeedToWash && HowManyFoamsOnHand() == 0;

    private bool IsToolHeld =>
        soap is { isDraggingNow: true } || towel is { isDraggingNow: true } || scissors is { isDraggingNow: true };

    public int HowManyFoamsOnHand()
    {
        int count = 0;
        foreach (var part in foamsOnBodyGenerators)
        {
            count += part.foamList.Count;
        }

        return count;
    }

    /// <summary>True for as long as the hand is still some way from its size for the tools.</summary>
    public bool IsScaledEnoughForScissorsAndSoap() => IsFarFromScale(withSoap);

    /// <summary>The hand's drips have dried.</summary>
    public virtual void SetDry() { }

    protected override void OnStart()
    {
        (parent, timeBeetweenWashingFoamsActual) = (Node.Parent, timeBeetweenWashingFoamsGeneral);
        startInvisiblePlaceColor = invisiblePlaceOnHand.Colour;

        // The tables go by the character's own left and right, and it faces the child.
        if (CharacterCreator.instance is { } creator)
        {
            handSprite?.Picture = creator.Chosen(leftHand ? creator.characterRightHands : creator.characterLeftHands);
        }
    }

    protected override void OnFrame()
    {
        bool underWater = !IsToolHeld && tap is { opened: true } && CanMoveHandToTap();
        Take(IsToolHeld ? withSoap : underWater ? underTap : idle);
        if (underWater && Vector2.Distance(Node.XY, underTap.Position) <= WaterReach)
        {
            SetWet();
            Rinse();
        }

        FadeDirt();
        CheckCurrentSceneState();
    }

    /// <summary>Reports the hand's progress to its scene, on every frame.</summary>
    protected virtual void CheckCurrentSceneState() { }

    /// <summary>Whether foam that is rinsed off counts just now.</summary>
    protected virtual bool CheckState() => true;

    protected virtual bool CanMoveHandToTap() => true;

    private bool IsFarFromScale(HandPose pose) => Vector2.Distance(Node.WorldScale.XY, new Vector2(pose.Scale)) > LargeEnough;

    private void Take(HandPose pose)
    {
        Node.Angles =
            new Vector3(0, 0, Maths.SmoothDampAngle(Node.Angles.Z, pose.Angle, ref handRotationVelocity, TurnAndScaleTime));
        Node.XY = Vector2.Distance(Node.XY, pose.Position) <= NearEnough ? pose.Position : new Vector2(
            Maths.SmoothDamp(Node.X, pose.Position.X, ref handXVelocity, MoveTime),
            Maths.SmoothDamp(Node.Y, pose.Position.Y, ref handYVelocity, MoveTime));
        if (IsFarFromScale(pose))
        {
            float goal = pose.Scale / (Node.Parent?.WorldScale.Y ?? 1);
            Node.Scaled(Maths.SmoothDamp(Node.LocalScale.X, goal, ref handScaleVelocity, TurnAndScaleTime));
        }
    }

    private void SetWet()
    {
        dry = false;
        wetPlaceScr?.SetWet();
    }

    private void Rinse()
    {
        timerToWashFoams += Clock.Delta;
        if (timerToWashFoams < timeBeetweenWashingFoamsActual)
        {
            return;
        }

        (timerToWashFoams, timeBeetweenWashingFoamsActual) =
            (0, timeBeetweenWashingFoamsGeneral + Dice.Within(randomRangeForWashing));
        foreach (var part in foamsOnBodyGenerators)
        {
            if (part.foamList is [Foams oldest, ..])
            {
                washedFoamCounter += CheckState() && oldest.IsAtMaximumScale() ? 1 : 0;
                oldest.TurnOnGravity(true);
            }
        }
    }
}
