namespace Mervo.Content;

/// <summary>The game's drawings, which are embedded in this assembly.</summary>
public static class Art
{
    /// <param name="path">From this project's folder, without ".svg".</param>
    public static Sheet Sheet(string path) => Engine.Drawing.Sheet.Embedded(typeof(Art).Assembly, path + ".svg");
}
