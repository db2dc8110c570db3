namespace Mervo.Desktop;

/// <summary>A way of getting the game's pictures into its window.</summary>
public enum Drawing
{
    /// <summary>Skia on OpenGL, straight into the window's frame buffer.</summary>
    OpenGl,

    /// <summary>Skia on the processor, into memory that is copied to the window.</summary>
    Processor,
}
