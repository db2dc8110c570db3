/*
 * Handles dragging the brush and what its bristles touch. MouseDrag goes to Brush once paste has
 * been put on, and otherwise to Annoy when the bristles are over the teeth. Brush whitens through
 * CheckWipe and Teeths.CleanTeeths, and draws foam from a MouthSoaps under the bristles. OnFrame
 * also runs WaitForPaste and GrowPaste, the other half of the class, which bring the brush out to
 * the tube and grow the blob.
 */
using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The toothbrush: takes paste from the tube and whitens the teeth it rubs.</summary>
public sealed partial class ToothBrush : Returnable2DObject
{
    private const string SetNotAngry = nameof(SetNotAngry);
    private const float AngryTime = 2;

    public readonly FoamFlow flow = new()
    {
        timeBeetweenChangePortionOfFoams = 0.2f,
        turnsNewFoam = true,
        turnsRenewedFoam = true,
        needToPlayBubblePop = false,
    };

    public Emitter? brushingParticles;
    public Picture? defaultSprite;
    public Picture? inAirSprite;
    public Picture? toothbrushInActionSprite;
    public required Teeths mouth;

    /// <summary>The middle of the bristles.</summary>
    public required Node entryObj;
    public float alphaOneCleanAmount = 0.15f;

    private Node[] mouthList = [];

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        SinkTap.instance?.Close();
        if (isPastaOnIt)
        {
            CharacterAnimationManager.instance?.MakeStartTeethBrushLOOP(0.2f, false);
        }
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        if (isPastaOnIt)
        {
            Brush();
        }
        else if (mouth.Node.Covers(entryObj.XY))
        {
            Annoy();
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        brushingParticles?.Emitting = false;
        spriteRenderer?.Picture = inAirSprite;

        // Teeth that have only just come clean stay on show until the character has thanked.
        if (!mouth.IsSparkling)
        {
            CharacterAnimationManager.instance?.MakeStopTeehtBrush(0.2f, true);
        }
    }

    /// <summary>For a motion to call: one frame of lathering the body under the bristles. The mouth has its own foam.</summary>
    public void FlowShampoo()
    {
        // A brush that is not being dragged never reaches the flow, so it makes no foam and its
        // sound stops.
        if (isDraggingNow && flow.FlowShampoo(entryObj.XY) != FoamFlow.Found.Nothing)
        {
            KeepUpBrushingSound();
        }
        else
        {
            StopBrushingSound();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        mouthList = [mouth.Node];
        brushingParticles?.Emitting = false;
        // GrowPaste enlarges the blob from this scale once paste is put on.
        pastaOnToothbrush.LocalScale = pastaStartOnToothBrushScale;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        WaitForPaste();
        GrowPaste();
    }

    /// <summary>
    /// Rubbing faster does not whiten faster, since CleanTeeths drops calls while a step runs. With
    /// the default values that is at most 0.15 every 0.5 seconds.
    /// </summary>
    protected override void CheckWipeAction(Node target) => mouth.CleanTeeths(alphaOneCleanAmount);

    private void Brush()
    {
        bool moved = Node.Position != lastPositionOnMouseDrag;
        CheckWipe(entryObj, mouthList);
        var lather = Space.At(entryObj.XY).First<MouthSoaps>();
        // Particles depend on the foaming place and the sprite on the teeth, so near the edge of
        // the mouth one can change without the other.
        brushingParticles?.Emitting = lather is not null;
        bool onTeeth = mouth.Node.Covers(entryObj.XY);
        spriteRenderer?.Picture = onTeeth ? toothbrushInActionSprite : inAirSprite;
        if (onTeeth)
        {
            // Only the visible blob goes at the first touch; isPastaOnIt stays true, so brushing
            // carries on.
            TurnOffPasta();
        }

        // A brush held still on the teeth adds no foam.
        if (onTeeth && moved)
        {
            lather?.FlowShampoo(FoamFlow.Near(entryObj.XY));
        }
    }

    private void Annoy()
    {
        if (SinkSceneStates.instance is { washedTeeths: false } && !IsPending(SetNotAngry))
        {
            // The empty action serves as a pause: while its name is pending, dragging on over the
            // teeth cannot set off the anger again for 2 seconds.
            After(AngryTime, static () => { }, SetNotAngry);
            CharacterAnimationManager.instance?.MakeAngry(0.2f, true);
        }
    }
}
