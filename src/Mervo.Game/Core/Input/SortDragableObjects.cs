namespace Mervo.Game.Core.Input;

/// <summary>Keeps a scene's loose things in order, so that one put down behind another is drawn behind it.</summary>
public sealed class SortDragableObjects : Behaviour, ISingleton
{
    private const float DepthStep = 0.001f;

    /// <summary>From the back to the front.</summary>
    public List<Node> dragableObjects = [];

    /// <summary>The depth of the hindmost.</summary>
    public float minFloat = -2;

    public bool needTwoDropLayers;
    public bool needFourDropLayers;
    public int MiddleUpperLayerNumber = Layers.MiddleUpperDrop;
    public int MiddleLowerLayerNumber = Layers.MiddleLowerDrop;
    public int lowerLayerNumber = Layers.LowerDrop;

    public void AddToReorderList(Node thing) => dragableObjects.Add(thing);

    public void RemoveFromReorderList(Node thing) => dragableObjects.Remove(thing);

    /// <summary>Brings a thing to the front, but behind whatever rests lower on the screen.</summary>
    public void Reorder(Node onTop)
    {
        BringToFront(onTop);
        GroupByLayers();
        SinkBehind(onTop, static (thing, other) =>
            thing.Y > other.Y && thing.Has<Body>() && other.Get<Body>() is { IsKinematic: true });
    }

    /// <summary>Brings a toy to the front, but behind whatever floats lower on the screen.</summary>
    public void ReorderToys(Node onTop)
    {
        BringToFront(onTop);
        SinkBehind(onTop, static (toy, other) =>
            toy.Get<SortingOrderLowestPos>()?.LowestPosition.Y > other.Get<SortingOrderLowestPos>()?.LowestPosition.Y);
    }

    private void BringToFront(Node thing)
    {
        RemoveFromReorderList(thing);
        AddToReorderList(thing);
    }

    private void GroupByLayers()
    {
        int[] backToFront = needTwoDropLayers ? [lowerLayerNumber]
            : needFourDropLayers ? [MiddleUpperLayerNumber, MiddleLowerLayerNumber, lowerLayerNumber]
            : [];
        foreach (int layer in backToFront)
        {
            dragableObjects
                .FindAll(thing => thing.Get<Body>() is { } body && (thing.Layer == layer || body.IsKinematic))
                .ForEach(BringToFront);
        }
    }

    private void SinkBehind(Node thing, Func<Node, Node, bool> belongsBehind)
    {
        var things = dragableObjects;
        for (int place = things.IndexOf(thing), other = 0; other < things.Count; other++)
        {
            if (belongsBehind(things[place], things[other]))
            {
                (things[place], things[other]) = (things[other], things[place]);
            }
        }

        for (int i = 0; i < things.Count; i++)
        {
            things[i].Z = minFloat - i * DepthStep;
        }
    }
}
