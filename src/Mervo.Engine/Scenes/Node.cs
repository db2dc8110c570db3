namespace Mervo.Engine.Scenes;

/// <summary>
/// A thing in a scene: a name, a pose, children and behaviours. A new node does nothing until it joins the stage,
/// so it can be put together and wired up in any order.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];
    private readonly List<Behaviour> behaviours = [];
    private Node? parent;
    private bool active = true;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Decides what the node's colliders collide with, and lets point tests tell things apart.</summary>
    public int Layer { get; set; }

    /// <summary>Null at the top of a scene.</summary>
    public Node? Parent => parent is { IsRoot: false } ? parent : null;

    public IReadOnlyList<Node> Children => children;

    /// <summary>The node's own switch. An inactive node and all below it are neither run nor drawn.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshLife();
        }
    }

    /// <summary>On the stage, and active together with all its ancestors.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsRoot { get; init; }

    internal bool IsDoomed { get; private set; }

    private Stage? Owner { get; set; }

    /// <summary>Makes a child at a local position.</summary>
    public Node Child(string childName, float x = 0, float y = 0, float z = 0) => Child(childName, new Vector3(x, y, z));

    /// <inheritdoc cref="Child(string, float, float, float)"/>
    public Node Child(string childName, Vector3 position) => Adopt(new Node(childName) { LocalPosition = position });

    /// <summary>Takes a node as a child, leaving its local pose as it is. Returns the child.</summary>
    public Node Adopt(Node child)
    {
        child.parent?.children.Remove(child);
        child.parent = this;
        children.Add(child);
        child.Moved();
        child.RefreshLife();
        return child;
    }

    /// <summary>Attaches a behaviour and returns it. On a live node it is loaded at once and starts later.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.Node = this;
        behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>Attaches a behaviour and returns the node, for chaining.</summary>
    public Node With(Behaviour behaviour) => Add(behaviour).Node;

    /// <summary>The first behaviour of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The first behaviour of a type that the node cannot do without.</summary>
    public T Need<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    /// <summary>Every behaviour of a type on this node and below it, active or not.</summary>
    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.behaviours.OfType<T>());

    /// <summary>This node and all below it, parents first.</summary>
    public IEnumerable<Node> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The first node of that name in this tree, active or not.</summary>
    public Node? Find(string nodeName) => Tree().FirstOrDefault(node => node.Name == nodeName);

    /// <summary>Removes the node and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            IsDoomed = true;
            Stage.Current.Doom(this);
        }
    }

    /// <summary>Moves the node out of its scene, so that it outlives scene loads.</summary>
    public void KeepAcrossScenes() => SetParent(Stage.Current.Kept);

    public override string ToString() => Name;

    internal void Enter(Stage stage)
    {
        Owner = stage;
        RefreshLife();
    }

    internal void Remove(Behaviour behaviour) => behaviours.Remove(behaviour);

    internal void Tell<TArgument>(Action<Behaviour, TArgument> message, TArgument argument)
    {
        for (int i = 0; i < behaviours.Count; i++)
        {
            if (behaviours[i].IsRunning)
            {
                behaviours[i].Guarded(message, argument);
            }
        }
    }

    internal void DestroyNow()
    {
        Active = false;
        foreach (var node in Tree().ToArray())
        {
            node.IsDoomed = node.IsDestroyed = true;
            foreach (var behaviour in node.behaviours.ToArray())
            {
                behaviour.Finish();
            }
        }

        parent?.children.Remove(this);
    }

    private void RefreshLife()
    {
        if (IsLive == ShouldLive)
        {
            return;
        }

        // The whole tree knows its state before any behaviour hears of it, since those may rearrange the tree.
        List<Behaviour> affected = [];
        Spread(affected);
        foreach (var behaviour in affected)
        {
            behaviour.Refresh();
        }
    }

    private bool ShouldLive => active && !IsDestroyed && (parent?.IsLive ?? Owner is not null);

    private void Spread(List<Behaviour> affected)
    {
        if (IsLive != ShouldLive)
        {
            IsLive = !IsLive;
            affected.AddRange(behaviours);
            children.ForEach(child => child.Spread(affected));
        }
    }
}
