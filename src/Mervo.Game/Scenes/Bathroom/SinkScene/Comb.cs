namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>The sink's comb. Its task is done when the hair is tidy and the comb has been let go.</summary>
public sealed class Comb : HairComb
{
    public override void MouseDown(Vector2 position)
    {
        base.MouseDown(position);
        SinkTap.instance?.Close();
    }

    public override void MouseUp(Vector2 position)
    {
        base.MouseUp(position);
        EndAnimationAfter();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Hair?.PrepareForBrushing();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isDraggingNow && Hair?.currHairState == HairState.Tidy && SinkSceneStates.instance is { comb: false } states)
        {
            states.comb = true;
            SinkSceneStates.Thank();
        }
    }
}
