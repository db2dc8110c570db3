/*
 * Grows bubbles on the wand while it is held with its ring at the mouth, and keeps the character's
 * face in step. The touch methods set inAir and hand the movement to the other half of the class.
 * OnFrame then does the rest: it tests the ring against the mouth once, grows or drops the current
 * bubble, moves the wand, and starts or ends the blowing.
 */
namespace Mervo.Game.Scenes.Bathroom.BathScene.PlayMode;

/// <summary>The bubble wand: held before the character's mouth, it has one soap bubble after another blown through it.</summary>
public sealed partial class BubbleCreator : Behaviour, TouchableInterface
{
    /// <summary>The ring.</summary>
    public required Node entryObj;
    public required Node blowPlaceObj;
    public required Template bubblePrefab;
    public required Node createdBubbles;
    public float bubbleZ;

    /// <summary>Seconds in which a bubble grows from <see cref="minimumScale"/> to <see cref="maximumScale"/>.</summary>
    public float maxCreateTime;
    public float minimumScale;
    public float maximumScale;
    public float minimumScaleToLetGo;

    /// <summary>Seconds for which the character goes on blowing when the ring has left its mouth.</summary>
    public float endBlowTime = 1;

    private Node? currentBubble;
    private float creationTimer;
    private float endBlowTimer;

    public bool inAir { get; private set; }

    public void MouseDown(Vector2 position)
    {
        inAir = true;
        ToyFollow.instance?.OtherItemPickedUp(Node);
        AudioPlayer.Effect(SceneSounds.instance?.burpSound);
        // Must precede PositionChange: it sets the glide target, without which the wand would jump
        // straight to the finger.
        LeaveHolder();
        PositionChange(position);
    }

    public void MouseDrag(Vector2 position) => PositionChange(position);

    public void MouseUp(Vector2 position)
    {
        // The next frame's Create sees this and drops any bubble still on the ring.
        inAir = false;
        ReturnToHolder();
        StopBlowing();
        ToyFollow.instance?.OtherItemPutDown(Node);
    }

    protected override void OnLoad() => RememberRestingPose();

    protected override void OnFrame()
    {
        bool atMouth = blowPlaceObj.Covers(entryObj.XY);
        Create(inAir && atMouth);
        GlideToFinger();
        Blow(atMouth);
    }

    protected override void OnDisable()
    {
        StopBlowing();
        TakeRestingPose();
    }

    private static void StopBlowing()
    {
        // Goes idle only from the blowing loop, so another emotion under way is not cut short.
        if (CharacterAnimationManager.instance is { } emotions && emotions.IsBlowingAirBubblesLOOP())
        {
            emotions.MakeIdle(CharacterAnimationManager.Fade, true);
        }
    }

    private void Blow(bool atMouth)
    {
        // Restarts at each touch of the mouth, so a ring that slips away for less than endBlowTime
        // does not interrupt the blowing.
        endBlowTimer = atMouth ? 0 : endBlowTimer + Clock.Delta;
        if (atMouth)
        {
            CharacterAnimationManager.instance?.MakeBlowAirBubblesLOOP(CharacterAnimationManager.Fade, true, false);
        }
        else if (endBlowTimer >= endBlowTime)
        {
            StopBlowing();
        }
    }

    private void Create(bool blown)
    {
        creationTimer += Clock.Delta;
        // Reaching maxCreateTime drops the bubble and zeroes the timer, so a wand kept at the
        // mouth begins another on the next frame. While nothing is blown, the timer is zeroed on
        // every frame and each bubble starts from the smallest size.
        if (blown && creationTimer < maxCreateTime)
        {
            CreateBubble();
        }
        else
        {
            DropBubble();
            creationTimer = 0;
        }
    }

    private void CreateBubble()
    {
        if (currentBubble is null)
        {
            currentBubble = bubblePrefab.Copy(entryObj.XY.WithZ(bubbleZ), Node.Rotation).Scaled(minimumScale);
            currentBubble.SetParent(Node);
        }
        else
        {
            // With scales of 0.2 to 1 and a maxCreateTime of 2, a bubble is at 0.6 after one
            // second.
            currentBubble.Scaled(Maths.Lerp(minimumScale, maximumScale, creationTimer / maxCreateTime));
        }
    }

    private void DropBubble()
    {
        // Moved off the wand first, so a released bubble no longer follows it. The scale tested
        // next is thus relative to createdBubbles.
        currentBubble?.SetParent(createdBubbles);
        // With no bubble the comparison is with null and so false, and the other branch then does
        // nothing. A bubble that is too small is destroyed rather than let go.
        if (currentBubble?.LocalScale.X >= minimumScaleToLetGo)
        {
            currentBubble.Need<SoapBubble>().LetGo();
        }
        else
        {
            currentBubble?.Destroy();
        }

        // Makes the next CreateBubble start a new one instead of resizing the one just dropped.
        currentBubble = null;
    }
}
