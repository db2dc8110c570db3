namespace Mervo.Game.Scenes.Bathroom.SinkScene;

/// <summary>A box that always has one fresh pad or tissue ready, and keeps track of those that have been taken.</summary>
public abstract class ThrowawayBox : Behaviour
{
    /// <summary>All that are in play, the fresh one last.</summary>
    public readonly List<Throwaway> woolObjects = [];
    public required Template prefab;

    /// <summary>Where the fresh one lies.</summary>
    public required Node entry;
    public required RecycleBin recycleBin;

    /// <summary>The bin's opening.</summary>
    public required Node recycleBinCollider;

    /// <summary>The bin's bottom.</summary>
    public required Node recycleBinDestroyer;

    /// <summary>One that was taken is still in the hand or lying about.</summary>
    public bool HasLitter => woolObjects.Exists(static thing => thing is { firstTime: false, isEnabledControl: true });

    /// <summary>Every one that was taken has reached the bottom of the bin.</summary>
    protected bool IsTidy => woolObjects.TrueForAll(static thing => thing.firstTime);

    protected override void OnFrame()
    {
        if (woolObjects is not [.., { firstTime: true }])
        {
            var fresh = prefab.Copy(entry.Position, entry.Rotation).Need<Throwaway>();
            fresh.Box = this;
            fresh.Node.Need<Body>().IsKinematic = true;
            woolObjects.Add(fresh);
        }

        if (IsTidy && SinkSceneStates.instance is { } states)
        {
            Report(states);
        }
    }

    /// <summary>On every frame with nothing left to throw away.</summary>
    protected abstract void Report(SinkSceneStates states);
}
