namespace Mervo.Game.Core.Screen;

/// <summary>Moves its node's visuals to a later drawing queue.</summary>
public sealed class Obscurable : Behaviour
{
    public int renderQueue = 2002;
    public bool inAllChildren = true;

    protected override void OnStart()
    {
        foreach (var visual in Node.AllBelow<Visual>().Where(visual => inAllChildren || visual.Node == Node))
        {
            visual.OwnMaterial.Queue = renderQueue;
        }
    }
}
