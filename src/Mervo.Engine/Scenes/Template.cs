namespace Mervo.Engine.Scenes;

/// <summary>A recipe for a node that is made while the game runs, any number of times.</summary>
public sealed class Template
{
    private readonly Func<Node> build;
    private Action<Node>? adjustments;
    private Node? original;

    /// <param name="build">Makes a new node on every call. What it captures, such as a material, all copies share.</param>
    /// <param name="preload">Whether its pictures and sounds are prepared with the scene that is being built.</param>
    public Template(Func<Node> build, bool preload = true)
    {
        this.build = build;
        original = preload ? build() : null;
    }

    /// <summary>A copy to read from. It never joins the stage.</summary>
    public Node Original => original ??= build();

    /// <summary>Changes the original and every later copy.</summary>
    public void Adjust(Action<Node> adjustment)
    {
        adjustment(Original);
        adjustments += adjustment;
    }

    /// <summary>Puts a copy at the top of the scene. It is loaded at once, and starts after the caller has set it up.</summary>
    public Node Copy(Vector3 position, Quaternion? rotation = null)
    {
        var copy = build();
        adjustments?.Invoke(copy);
        copy.LocalPosition = position;
        copy.LocalRotation = rotation ?? copy.LocalRotation;
        return Stage.Current.Scene.Adopt(copy);
    }
}
