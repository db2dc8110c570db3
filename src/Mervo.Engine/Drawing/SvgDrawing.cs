using SkiaSharp;
using Svg.Skia;

namespace Mervo.Engine.Drawing;

/// <summary>One group of a sheet, turned into drawing commands when it is first needed.</summary>
internal sealed class SvgDrawing(string name, Func<string> document, SKRect? crop, Dictionary<string, SvgDrawing> pieces)
{
    /// <summary>How far from its pivot a drawing may reach, in pixels.</summary>
    public const int Reach = 2000;

    private readonly Lazy<(SKPicture Commands, Box Bounds)> recording = new(() => Record(document(), crop));

    public string Name => name;

    public SKRect? Crop => crop;

    public Dictionary<string, SvgDrawing> Pieces => pieces;

    public Box Bounds => recording.Value.Bounds;

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(recording.Value.Commands);

    private static (SKPicture, Box) Record(string document, SKRect? crop)
    {
        using var svg = SKSvg.CreateFromSvg(document);
        using var recorder = new SKPictureRecorder();

        // With a spatial index the recorder works out how far the drawing really reaches.
        var canvas = recorder.BeginRecording(new SKRect(-Reach, -Reach, Reach, Reach), useRTree: true);
        canvas.Translate(-Reach, -Reach);
        svg.Picture?.Playback(canvas);
        var commands = recorder.EndRecording();
        var area = crop ?? commands.CullRect;
        return (commands, new Box(
            new Vector2(area.Left, -area.Bottom) / Display.PixelsPerUnit, new Vector2(area.Right, -area.Top) / Display.PixelsPerUnit));
    }
}
