using Mervo.Game.Scenes.Bathroom.Shared;

namespace Mervo.Game.Scenes.Bathroom.BathScene;

/// <summary>The shampoo: it pours while it is over the hair, and piles foam on it.</summary>
public sealed class Shampoo : Returnable2DObject
{
    public readonly FoamFlow flow = new() { timeBeetweenChangePortionOfFoams = 0.2f, turnsRenewedFoam = true };

    /// <summary>Where the foam forms.</summary>
    public required Node entryObj;
    public required Emitter particleFlow;

    private bool needToFlowParticle;

    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        InAirChecker.instance?.isSomethingInAirNow = true;
    }

    public override void MouseDrag(Vector2 position)
    {
        base.MouseDrag(position);
        var found = flow.FlowShampoo(entryObj.XY);
        needToFlowParticle = found == FoamFlow.Found.Place;
        if (found == FoamFlow.Found.Nothing)
        {
            StopBrushingSound();
        }
        else
        {
            KeepUpBrushingSound();
        }
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        needToFlowParticle = false;
        InAirChecker.instance?.isSomethingInAirNow = false;
    }

    protected override void OnLoad() => (particleFlow.Emitting, flow.beetweenAmazmentTimer) = (false, flow.beetweenAmazmentTime);

    protected override void OnFrame()
    {
        base.OnFrame();
        flow.beetweenAmazmentTimer += Clock.Delta;
        particleFlow.Emitting = needToFlowParticle;
    }

    // It pours to its left, so it may leave the screen on the right to reach all of the head.
    protected override void PositionChange(Vector2 position)
    {
        var place = Glide.PlaceFor(position, DragOffset);
        place.X = MathF.Max(place.X, Camera.Main.ToWorld(position).X + xOffsetOnMouseDrag);
        SetPositionChangeSmooth(place.WithZ(Node.Z));
    }
}
