/*
 * Cuts the nails under the scissors' point while they are dragged. MouseDrag keeps one timer per
 * nail and calls Cut when the point has stayed long enough; Cut marks the nail, picks the
 * character's reaction and the sound, and raises the count that OnFrame compares with the number
 * of nails to finish the task. OnStart must run before the first drag, as it settles the list of
 * nails and sizes the timers to it. The late step holds the hands at their forced angles during a
 * drag.
 */
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The nail scissors: held on a nail for a moment, they cut it.</summary>
public sealed class Scissors : Returnable2DObject
{
    /// <summary>The animator's parameter, which takes one of the three values below.</summary>
    public const string State = "State";
    public const int OnTable = 0;
    public const int Held = 1;
    public const int Cutting = 2;

    private const float HomeWithin = 1;

    /// <summary>The two little fingers, which a cat and a dog do not have.</summary>
    private static readonly int[] MissingFromPaws = [9, 4];

    /// <summary>Played in turn.</summary>
    public Sound[] scissorsCut = [];

    /// <summary>The cutting point.</summary>
    public required Node entryObj;
    public Node? leftEye;
    public Node? rightEye;
    public SinkHandsCommon? leftHand;
    public SinkHandsCommon? rightHand;

    /// <summary>When set, the hand is held at these angles for as long as the scissors are.</summary>
    public Vector3? forceLeftHandRotation;
    public Vector3? forceRightHandRotation;
    public List<NailCollider> nails = [];
    public float timeForNails = 0.5f;

    /// <summary>
    /// Runs parallel to nails by index, so the list must not change in length after OnStart.
    /// </summary>
    private float[] nailsTimer = [];
    /// <summary>
    /// The number of cuts made by Cut, unlike the flag of the same name on a nail.
    /// </summary>
    private int cutted;

    private Animator Blades => field ??= Node.Need<Animator>();

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        SinkTap.instance?.Close();
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        // Set before the nails are tested, so that a cut in this same call can replace it with
        // Cutting; the next drag call sets it back.
        Blades.SetInteger(State, Held);
        if (leftEye.Covers(entryObj.XY) || rightEye.Covers(entryObj.XY))
        {
            CharacterAnimationManager.instance?.MakeAngry(0.2f, true);
        }

        for (int i = 0; i < nails.Count; i++)
        {
            // Leaving the nail clears its timer, so the stay must be unbroken. With 0.125 s a call
            // and a limit of 0.5, the fourth call only equals the limit and the fifth cuts.
            nailsTimer[i] = nails[i].Node.Covers(entryObj.XY) ? nailsTimer[i] + Clock.Delta : 0;
            if (nailsTimer[i] > timeForNails && !nails[i].IsCutted())
            {
                Cut(nails[i]);
            }
        }
    }

    /// <summary>For a motion to call: frees the hands that are still growing from what they hang on.</summary>
    public void ChangeHandsParentToNull()
    {
        foreach (var hand in (ReadOnlySpan<SinkHandsCommon?>)[rightHand, leftHand])
        {
            if (hand?.IsScaledEnoughForScissorsAndSoap() == true)
            {
                hand.Node.SetParent(null);
            }
        }
    }

    public void RestoreHandsParent()
    {
        rightHand?.Node.SetParent(rightHand.parent);
        leftHand?.Node.SetParent(leftHand.parent);
    }

    protected override void OnStart()
    {
        SoundSetUp.Check(scissorsCut.FirstOrDefault());
        base.OnStart();
        if (CharacterCreator.instance is { } creator && CharacterKind.IsAnimal(creator.whichToCreate))
        {
            // Index 9 goes before 4; the other way round, the nail at 9 would have slid down to 8.
            // The list therefore needs at least ten nails for an animal.
            Array.ForEach(MissingFromPaws, RemoveNail);
        }

        nailsTimer = new float[nails.Count];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The flag in the states keeps the thanks from repeating on later frames. With an empty
        // list, 0 equals 0 and the task is done on the first frame.
        if (cutted == nails.Count && SinkSceneStates.instance is { scissors: false } states)
        {
            states.scissors = true;
            SinkSceneStates.Thank();
        }

        // After release the blades keep their last state until the scissors are within HomeWithin
        // of their starting place.
        if (!isDraggingNow && Vector3.Distance(Node.Position, startPosition) < HomeWithin)
        {
            Blades.SetInteger(State, OnTable);
        }
    }

    protected override void OnLateFrame()
    {
        Steady(rightHand, forceRightHandRotation);
        Steady(leftHand, forceLeftHandRotation);
    }

    private void Steady(SinkHandsCommon? hand, Vector3? angles)
    {
        if (isDraggingNow && angles is { } forced)
        {
            hand?.Node.Angles = forced;
        }
    }

    private void RemoveNail(int index)
    {
        nails[index].nail.Node.Destroy();
        nails[index].Node.Destroy();
        nails.RemoveAt(index);
    }

    private void Cut(NailCollider nail)
    {
        nail.SetCutted(true);
        Blades.SetInteger(State, Cutting);
        // The count is still the old one here: the first and third cuts bring a smile, the second
        // and fourth amazement.
        if (cutted % 2 == 0)
        {
            CharacterAnimationManager.instance?.MakeSmile(0.2f, true);
        }
        else
        {
            CharacterAnimationManager.instance?.MakeAmazed(0.2f, true);
        }

        // An empty array must be skipped, as the remainder by 0 would throw. With three sounds,
        // the fourth cut plays the first again.
        if (scissorsCut.Length > 0)
        {
            AudioPlayer.instance?.PlayOneShot(scissorsCut[cutted % scissorsCut.Length], 0);
        }

        cutted++;
    }
}
