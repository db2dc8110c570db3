/*
 * Collects one painted picture per Add and composes them all in Save, filling rows from left to
 * right. Each cell takes the first picture's size, so Save needs at least one. It disposes each
 * picture once drawn, so a sheet is saved only once.
 */
using SkiaSharp;

namespace Mervo.Playtest;

/// <summary>Labelled pictures of a stage, laid side by side.</summary>
internal sealed class ContactSheet(int columns)
{
    private const int LabelHeight = 20;

    private readonly List<(SKImage Image, string Label)> cells = [];

    public void Add(Stage stage, string label) => cells.Add((Pictures.Take(stage), label));

    public void Save(string path)
    {
        var (width, height) = (cells[0].Image.Width, cells[0].Image.Height);
        // The row count is rounded up: 7 pictures in 3 columns give (7 + 2) / 3 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(columns * width, (cells.Count + columns - 1) / columns * height));
        using var font = new SKFont(SKTypeface.Default, LabelHeight * 0.7f);
        using var ink = new SKPaint { Color = SKColors.DimGray };
        surface.Canvas.Clear(SKColors.White);
        foreach (var (i, (image, label)) in cells.Index())
        {
            var (x, y) = (i % columns * width, i / columns * height);
            surface.Canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            surface.Canvas.DrawText(label, x + width / 2f, y + LabelHeight, SKTextAlign.Center, font, ink);
            image.Dispose();
        }

        using var sheet = surface.Snapshot();
        Pictures.Save(sheet, path);
        Console.WriteLine(path);
    }
}
