using SkiaSharp;

namespace Mervo.Engine.Drawing;

/// <summary>Draws a stage on a canvas, which may be on the graphics card or in memory.</summary>
public sealed class Painter(Stage stage) : IDisposable
{
    private const float LeastVisibleSize = 0.01f;
    private const float LeastVisibleAlpha = 0.003f;
    private const float ShrunkBelow = 0.55f;
    private const int MostTints = 2048;

    // A layer of triangles is drawn before it would take on this many times the pixels that they cover, and more.
    private const float MostlyEmpty = 3;
    private const float LeastLayer = 64 * 64;
    private const int PaintingsBetweenTidyings = 120;

    // In real pixels: the soft shade that the screen casts on the bars, so that they look like a mount, not a gap.
    private const float ShadeReach = 28;
    private const float ShadeDepth = 0.1f;

    private readonly SKPaint paint = new();
    private readonly SKPaint plain = new();
    private readonly SKPaint pen = new() { IsAntialias = true };
    private readonly SKRoundRect outline = new();
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private readonly List<Visual> shown = [];
    private readonly List<TriangleLayer> triangleLayers = [];
    private readonly ColouredTriangles quad = new(new SKPoint[4], new SKPoint[4], [0, 1, 2, 0, 2, 3], isColoured: false);
    private int triangleLayersInUse;
    private SKCanvas canvas = null!;
    private TriangleLayer? gathered;
    private long gatheredPixels;
    private long paintings;
    private Matrix3x2 worldToWindow;
    private GRContext? card;
    private Opening? clip;
    private SKColor paintTint = SKColors.White;
    private SKShader? shade;
    private SKColor shadeOf;

    /// <summary>Fills what the screen leaves of the window.</summary>
    public Colour Bars { get; set; } = Colour.Hex(0xFFF6E6);

    /// <summary>The canvas, with every triangle filled so far drawn on it.</summary>
    internal SKCanvas Canvas
    {
        get
        {
            DrawGathered();
            return canvas;
        }
    }

    internal RasterCache Rasters => stage.Rasters;

    /// <summary>Whether it draws on the graphics card, which repeats a picture as cheaply as it draws it once.</summary>
    internal bool IsOnCard => card is not null;

    internal Stamps Stamps => field ??= new Stamps(this);

    /// <summary>Paints the whole window.</summary>
    public void Paint(SKCanvas canvas)
    {
        triangleLayersInUse = 0;
        if (++paintings % PaintingsBetweenTidyings == 0)
        {
            // Each layer keeps what the largest thing it was used for needed, and the things on show change.
            triangleLayers.ForEach(layer => layer.Tidy());
        }

        canvas.Clear(Bars.ToSkia());
        ShadeBars(canvas, stage.Display.Viewport);
        if (stage.Singleton<MainCamera>() is { } camera)
        {
            Rasters.Follow(stage.Display.Density);
            PaintTextures();
            PaintView(canvas, camera.View, stage.Display.Viewport);
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        plain.Dispose();
        pen.Dispose();
        outline.Dispose();
        shade?.Dispose();
        ForgetTints();
        triangleLayers.ForEach(layer => layer.Dispose());
    }

    /// <summary>Makes the canvas count in the units of something placed in the world.</summary>
    internal void Place(in Matrix3x2 toWorld) => Canvas.SetMatrix((toWorld * worldToWindow).ToSkia());

    /// <summary>
    /// On the processor, fills triangles that lie within a part of the world, each over what is there already, as
    /// <see cref="TriangleLayer.Fill"/> does. Triangles filled one after another share a layer, which is drawn once anything
    /// else is drawn, or before it would lie mostly empty. A frame's layers are kept until it has been drawn.
    /// </summary>
    internal void Fill(
        ColouredTriangles triangles, in Matrix3x2 toWorld, Box inWorld, Colour tint, Texels front, Texels? back = null,
        Vector2 backAt = default)
    {
        var onWindow = inWorld.Transformed(worldToWindow);
        long covered = (long)(onWindow.Size.X * onWindow.Size.Y);
        if (gathered is { Covered: var before } && !before.IsEmpty)
        {
            var together = SKRect.Union(before, onWindow.ToSkia());
            if (together.Width * together.Height > MostlyEmpty * (gatheredPixels + covered) + LeastLayer)
            {
                DrawGathered();
            }
        }

        if (paint.BlendMode != SKBlendMode.SrcOver)
        {
            // A coat blends with what is below, so it goes on by itself.
            var alone = NextLayer();
            alone.Fill(triangles, toWorld * worldToWindow, tint, front, back, backAt);
            alone.DrawOn(canvas, Brush(Colour.White));
            return;
        }

        gathered ??= NextLayer();
        gathered.Fill(triangles, toWorld * worldToWindow, tint, front, back, backAt);
        gatheredPixels += covered;
    }

    private TriangleLayer NextLayer()
    {
        if (triangleLayersInUse == triangleLayers.Count)
        {
            triangleLayers.Add(new());
        }

        var layer = triangleLayers[triangleLayersInUse++];
        layer.Begin(canvas.DeviceClipBounds);
        return layer;
    }

    /// <summary>The paint for one drawing call.</summary>
    internal SKPaint Brush(Colour colour, SKShader? shader = null)
    {
        var tint = colour.ToSkia();
        paint.Color = SKColors.White.WithAlpha(tint.Alpha);
        paint.Shader = shader;
        if (tint.WithAlpha(255) != paintTint)
        {
            paintTint = tint.WithAlpha(255);
            paint.ColorFilter = paintTint == SKColors.White ? null : Filter(paintTint);
        }

        return paint;
    }

    /// <summary>The paint for one smooth shape or text of a plain colour. With a stroke width it draws outlines.</summary>
    internal SKPaint Pen(Colour colour, float strokeWidth = 0)
    {
        (pen.Color, pen.IsStroke, pen.StrokeWidth) = (colour.ToSkia(), strokeWidth > 0, strokeWidth);
        return pen;
    }

    internal void DrawPicture(Picture picture, in Matrix3x2 toWorld, Colour tint)
    {
        var raster = Rasters[picture];
        var toWindow = raster.ToUnits * toWorld * worldToWindow;
        if (!IsOnCard && IsTurned(toWindow) && !IsShrunk(toWindow))
        {
            DrawTurned(raster, toWorld, tint);
        }
        else
        {
            DrawImage(Tinted(raster, ref tint) ?? raster.Image, toWindow, tint);
        }
    }

    /// <summary>
    /// On the processor, a picture in a tint that it is often drawn in comes with the tint laid into its pixels, which leaves
    /// the paint only the tint's opacity. Null where it is drawn as it is, with the whole tint.
    /// </summary>
    internal SKImage? Tinted(Raster raster, ref Colour tint)
    {
        var colour = tint.ToSkia().WithAlpha(255);
        if (IsOnCard || colour == SKColors.White || raster.Tinted(colour, stage.Frame) is not { } tinted)
        {
            return null;
        }

        tint = Colour.White with { A = tint.A };
        return tinted;
    }

    /// <summary>Draws pixels laid out as a picture's raster is, from its pixels to units placed in the world.</summary>
    internal void DrawImage(SKImage image, in Matrix3x2 toUnits, in Matrix3x2 toWorld, Colour tint) =>
        DrawImage(image, toUnits * toWorld * worldToWindow, tint);

    private void DrawImage(SKImage image, in Matrix3x2 toWindow, Colour tint)
    {
        Canvas.SetMatrix(toWindow.ToSkia());
        var sampling = IsShrunk(toWindow) ? Raster.Shrunk : LiesOnPixels(toWindow) ? Raster.Exact : Raster.Plain;
        Canvas.DrawImage(image, 0, 0, sampling, Brush(tint));
    }

    /// <summary>A picture laid on triangles, which take up a part of the world.</summary>
    internal void DrawMesh(ColouredTriangles mesh, Picture picture, in Matrix3x2 toWorld, Colour tint, Box inWorld)
    {
        var raster = Rasters[picture];
        if (IsOnCard)
        {
            Place(toWorld);
            mesh.Draw(Canvas, Brush(tint, raster.Shader()));
        }
        else
        {
            Fill(mesh, toWorld, inWorld, tint, raster.Texels);
        }
    }

    // Skia on the processor draws a turned picture by far its slowest means, so it is filled as two triangles instead, in
    // the same smoothed pixels and tint.
    private void DrawTurned(Raster raster, in Matrix3x2 toWorld, Colour tint)
    {
        var units = raster.ToUnits;
        var (width, height) = (raster.Image.Width, raster.Image.Height);
        Span<Vector2> pixels = [new(0, 0), new(width, 0), new(width, height), new(0, height)];
        for (int corner = 0; corner < 4; corner++)
        {
            quad.Points[corner] = pixels[corner].ToSkia();
            quad.PicturePoints[corner] = Vector2.Transform(pixels[corner], units).ToSkia();
        }

        var pixelsToWorld = units * toWorld;
        var inWorld = new Box(Vector2.Zero, new Vector2(width, height)).Transformed(pixelsToWorld);
        Fill(quad, pixelsToWorld, inWorld, tint, raster.Texels);
    }

    private void DrawGathered()
    {
        if (gathered is { } layer)
        {
            (gathered, gatheredPixels) = (null, 0);
            layer.DrawOn(canvas, plain);
        }
    }

    // One gradient across a unit strip, turned and stretched onto each edge of the screen that the bars touch.
    private void ShadeBars(SKCanvas canvas, Box viewport)
    {
        var (min, max) = (viewport.Min, viewport.Max);
        var (left, top) = (min.X > 0, min.Y > 0);
        if (!left && !top)
        {
            return;
        }

        var bars = Bars.ToSkia();
        if (shade is null || shadeOf != bars)
        {
            var edge = new SKColor(
                (byte)(bars.Red * (1 - ShadeDepth)), (byte)(bars.Green * (1 - ShadeDepth)), (byte)(bars.Blue * (1 - ShadeDepth)));
            shade?.Dispose();
            (shade, shadeOf) = (SKShader.CreateLinearGradient(new(0, 0), new(1, 0), [edge, bars], SKShaderTileMode.Clamp), bars);
        }

        (pen.Color, pen.IsStroke, pen.Shader) = (SKColors.White, false, shade);
        if (left)
        {
            ShadeEdge(canvas, new SKMatrix(-ShadeReach, 0, min.X, 0, 1, 0, 0, 0, 1), min.Y, max.Y);
            ShadeEdge(canvas, new SKMatrix(ShadeReach, 0, max.X, 0, 1, 0, 0, 0, 1), min.Y, max.Y);
        }

        if (top)
        {
            ShadeEdge(canvas, new SKMatrix(0, 1, 0, -ShadeReach, 0, min.Y, 0, 0, 1), min.X, max.X);
            ShadeEdge(canvas, new SKMatrix(0, 1, 0, ShadeReach, 0, max.Y, 0, 0, 1), min.X, max.X);
        }

        pen.Shader = null;
        canvas.ResetMatrix();
    }

    private void ShadeEdge(SKCanvas canvas, SKMatrix toWindow, float from, float to)
    {
        canvas.SetMatrix(toWindow);
        canvas.DrawRect(new SKRect(0, from, 1, to), pen);
    }

    private static bool IsShrunk(in Matrix3x2 toWindow) => MathF.Abs(toWindow.GetDeterminant()) < ShrunkBelow * ShrunkBelow;

    private static bool IsTurned(in Matrix3x2 toWindow) => MathF.Abs(toWindow.M12) + MathF.Abs(toWindow.M21) > 1e-4f;

    private static bool LiesOnPixels(in Matrix3x2 m) =>
        MathF.Abs(m.M11 - 1) + MathF.Abs(m.M22 - 1) + MathF.Abs(m.M12) + MathF.Abs(m.M21) < 1e-4f
        && Vector2.Distance(m.Translation, Vector2.Round(m.Translation)) < 0.05f;

    private static bool Shows(Visual visual) => visual.IsRunning && !visual.IsBlank && visual.Tint.A > LeastVisibleAlpha;

    private void PaintTextures()
    {
        foreach (var camera in stage.Cameras)
        {
            if (camera.Target is { } texture)
            {
                using var canvas = new SKCanvas(texture.Pixels);
                canvas.Clear();
                PaintView(canvas, camera.View, texture.Area);
                Rasters.Forget(texture);
            }
        }
    }

    private void PaintView(SKCanvas canvas, Box view, Box viewport)
    {
        if (this.canvas != canvas)
        {
            (this.canvas, card) = (canvas, canvas.Context as GRContext);
        }

        worldToWindow = Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(viewport.Size / view.Size * new Vector2(1, -1))
            * Matrix3x2.CreateTranslation(viewport.Min);
        if (card is not null)
        {
            Rasters.MoveTo(card);
        }

        Gather(view);
        canvas.Save();
        canvas.ClipRect(viewport.ToSkia());
        for (int next = 0; next < shown.Count;)
        {
            next = DrawRun(next);
        }

        ClipTo(null);
        DrawGathered();
        canvas.Restore();
    }

    private void Gather(Box view)
    {
        // The order hardly changes from frame to frame, which suits an insertion sort.
        var visuals = stage.Visuals;
        for (int i = 0; i < visuals.Count; i++)
        {
            var visual = visuals[i];
            visual.Place = (visual.SortingOrder, visual.AnyMaterial?.Queue ?? 0, -visual.Node.Z, visual.Serial);
            int place = i;
            for (; place > 0 && visuals[place - 1].Place.CompareTo(visual.Place) > 0; place--)
            {
                visuals[place] = visuals[place - 1];
            }

            visuals[place] = visual;
        }

        shown.Clear();
        foreach (var visual in visuals)
        {
            if (Shows(visual) && visual.Bounds is var bounds && bounds.Overlaps(view) && bounds.Size.Length() > LeastVisibleSize)
            {
                shown.Add(visual);
            }
        }
    }

    // Neighbours that share a masked or coated material are painted together on a layer of their own.
    private int DrawRun(int start)
    {
        var material = shown[start].AnyMaterial;
        bool coated = material?.Coats.Exists(Shows) == true;
        if (material is null || !(coated || IsCutByMask(shown[start])))
        {
            Draw(shown[start]);
            return start + 1;
        }

        int end = start + 1;
        for (int i = end; i < shown.Count && shown[i].AnyMaterial == material; i++)
        {
            end = coated || IsCutByMask(shown[i]) ? i + 1 : end;
        }

        var area = shown[start].Bounds;
        for (int i = start + 1; i < end; i++)
        {
            area = area.Including(shown[i].Bounds);
        }

        area = area.Grown(0.1f);
        if (material.Mask is { } cut && Rasters[cut].IsClearAtBottom)
        {
            // A mask's bottom row goes on downwards for ever too, so a clear one leaves nothing below it to draw.
            float bottom = material.GetOffset(material.MaskName!).Y + cut.Bounds.Min.Y;
            area = new Box(new Vector2(area.Min.X, MathF.Min(MathF.Max(area.Min.Y, bottom), area.Max.Y)), area.Max);
        }

        BeginLayer(area);
        for (int i = start; i < end; i++)
        {
            Draw(shown[i]);
        }

        DrawCoats(material);
        ClipTo(null);
        DrawMask(material, area);
        Canvas.Restore();
        return end;
    }

    // A mask's top row goes on upwards for ever, so a solid one spares whatever lies above it.
    private bool IsCutByMask(Visual visual) => visual.AnyMaterial is { Mask: { } mask } material
        && !(Rasters[mask].IsSolidAtTop && visual.Bounds.Min.Y > material.GetOffset(material.MaskName!).Y + mask.Bounds.Max.Y);

    private void BeginLayer(Box area)
    {
        ClipTo(null);
        Place(Matrix3x2.Identity);
        Canvas.SaveLayer(area.ToSkia(), null);
    }

    private void DrawCoats(Material material)
    {
        DrawGathered();
        paint.BlendMode = SKBlendMode.SrcATop;
        foreach (var coat in material.Coats)
        {
            if (Shows(coat))
            {
                Draw(coat);
            }
        }

        paint.BlendMode = SKBlendMode.SrcOver;
    }

    private void DrawMask(Material material, Box area)
    {
        if (material.Mask is { } mask)
        {
            var shift = material.GetOffset(material.MaskName!) * new Vector2(-mask.Bounds.Size.X, 1);
            var covered = new Box(area.Min - shift, area.Max - shift).Grown(0.1f);
            var raster = Rasters[mask];
            var onLayout = Vector2.Zero;
            if (raster.IsSolidAtTop)
            {
                // Above its top row a solid mask keeps all there is, which spares the slowest part of the work.
                float top = MathF.Max(MathF.Min(covered.Max.Y, mask.Bounds.Max.Y), covered.Min.Y);
                covered = new Box(covered.Min, new Vector2(covered.Max.X, top));
            }

            var shader = IsOnCard ? null : raster.Repeated(covered, down: false, SKColors.White, out onLayout);
            shader ??= raster.Shader(across: SKShaderTileMode.Repeat);

            Place(Matrix3x2.CreateTranslation(shift - onLayout));
            covered = new Box(covered.Min + onLayout, covered.Max + onLayout);
            paint.BlendMode = SKBlendMode.DstIn;
            Canvas.DrawRect(covered.ToSkia(), Brush(Colour.White, shader));
            paint.BlendMode = SKBlendMode.SrcOver;
        }
    }

    private void Draw(Visual visual)
    {
        ClipTo(visual.SeenThrough);
        visual.Draw(this);
    }

    // A soft-edged clip is costly to make, so neighbours that are seen through one opening share it.
    private void ClipTo(Opening? next)
    {
        if (next == clip)
        {
            return;
        }

        if (clip is not null)
        {
            Canvas.Restore();
        }

        clip = next;
        if (next is not null)
        {
            Canvas.Save();
            Place(next.Node.FlatMatrix);
            outline.SetRect(next.Area.ToSkia(), next.CornerRadius.X, next.CornerRadius.Y);
            Canvas.ClipRoundRect(outline, antialias: true);
        }
    }

    private SKColorFilter Filter(SKColor tint)
    {
        if (tints.Count > MostTints)
        {
            ForgetTints();
        }

        return tints.GetValueOrDefault(tint) ?? (tints[tint] = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
        {
            filter.Dispose();
        }

        tints.Clear();
    }
}
