/*
 * Lets the tube be dragged to the brush and leaves paste on it. MouseDrag waits until the brush
 * reports that it is held out, then calls its TurnOnPasta and tips the tube while the nozzle is
 * over the bristles. Separately, OnFrame times how long the brush is dragged without paste and
 * makes the tube hop as a hint.
 */
namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The tube of toothpaste. It tips over the brush, and rattles in its glass when the child has forgotten it.</summary>
public sealed class Pasta : Returnable2DObject
{
    private const float KeepsItsPoseWithin = 3;

    /// <summary>
    /// Each hop starts as the one before ends (0 + 0.2, 0.2 + 0.1, 0.3 + 0.1), so the rattle lasts
    /// 0.5 seconds. Shifts are offsets from the resting place, not from the last hop, so the
    /// closing 0 brings the tube home.
    /// </summary>
    private static readonly (float Delay, float Shift, float Duration)[] Hops =
        [(0, -0.3f, 0.2f), (0.2f, 0.1f, 0.1f), (0.3f, -0.3f, 0.1f), (0.4f, 0, 0.1f)];

    public required ToothBrush toothBrush;

    /// <summary>The place on the brush that takes the paste.</summary>
    public required Node toothBrushForPasta;

    /// <summary>The nozzle.</summary>
    public required Node pastaEntry;

    /// <summary>The cap.</summary>
    public Node? pastaTopObj;
    public Vector3 rotationToPlacePasta;
    public float rotationSpeedToBrush;
    public float timeToDragToothbrush = 3;

    private float timerToDragToothbrush;

    public override void MouseDown(Vector2 position)
    {
        // A hop still running would pull the tube away from the pointer.
        Node.StopTweens();
        base.MouseDown(position);
        SinkTap.instance?.Close();
        pastaTopObj?.Active = false;
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        // Between covering the brush and 3 units away neither branch runs, so the tube keeps its
        // tilt rather than wavering at the edge.
        if (toothBrush.IsWaitingForPaste && toothBrushForPasta.Covers(pastaEntry.XY))
        {
            toothBrush.TurnOnPasta();
            CharacterAnimationManager.instance?.MakeSmile(0.2f, true);
            rotateSmoothlyOnMouseDownNow = false;
            TipTowards(rotationToPlacePasta);
        }
        else if (pastaEntry.Position.FlatDistanceTo(toothBrushForPasta.Position) > KeepsItsPoseWithin)
        {
            TipTowards(rotationOnMouseDown);
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        pastaTopObj?.Active = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Letting go of the brush or getting paste restarts the count, so only one unbroken drag
        // leads to a hop.
        timerToDragToothbrush =
            toothBrush is { isDraggingNow: true, isPastaOnIt: false } ? timerToDragToothbrush + Clock.Delta : 0;
        if (timerToDragToothbrush >= timeToDragToothbrush)
        {
            timerToDragToothbrush = 0;
            Hop();
        }
    }

    protected override void AfterDefaultSortingOrderAppliedAction()
    {
        if (!playedSoundOnFullBack)
        {
            playedSoundOnFullBack = true;
            PlayGlassSoundAfter(0);
        }
    }

    private static void PlayGlassSoundAfter(float delay) =>
        AudioPlayer.instance?.PlayOneShot(SceneSounds.instance?.toothbrushToGlass, delay);

    private void TipTowards(Vector3 angles) =>
        Node.Angles = Maths.MoveTowards(Node.Angles, angles, rotationSpeedToBrush * Clock.Delta);

    private void Hop()
    {
        foreach (var (delay, shift, duration) in Hops)
        {
            Node.MoveLocallyTo(Node.LocalPosition + new Vector3(shift, 0, 0), duration, Ease.OutBack, delay);
            PlayGlassSoundAfter(delay);
        }
    }
}
