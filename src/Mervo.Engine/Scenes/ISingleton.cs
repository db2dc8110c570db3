namespace Mervo.Engine.Scenes;

/// <summary>
/// Marks a behaviour that others find through its class. It is registered each time it is enabled, which first
/// happens right after its load step, and forgotten when it is destroyed, unless another has taken its place.
/// </summary>
public interface ISingleton;
