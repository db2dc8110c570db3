namespace Mervo.Engine.Drawing;

/// <summary>The camera whose view fills the screen.</summary>
public sealed class MainCamera : Camera, ISingleton;
