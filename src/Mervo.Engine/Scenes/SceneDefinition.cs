namespace Mervo.Engine.Scenes;

/// <summary>A scene that can be loaded by its name.</summary>
/// <param name="Build">Fills the scene's root. Nothing in it runs until the scene has replaced the one before.</param>
/// <param name="ShownAtLeast">Seconds before another scene may replace it, so that it never just flashes by.</param>
/// <param name="Refits">
/// Loaded again once the window has settled in another shape, for a scene that loses nothing by it. Any other scene keeps
/// its shape until the next one loads.
/// </param>
public sealed record SceneDefinition(string Name, Action<Node> Build, float ShownAtLeast = 0, bool Refits = false);
