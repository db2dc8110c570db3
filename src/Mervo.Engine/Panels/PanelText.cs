namespace Mervo.Engine.Panels;

/// <summary>
/// Text that wraps in its rectangle, bold between &lt;b&gt; and &lt;/b&gt;. It is set in type only when it is first
/// drawn or measured, so a text out of sight costs nothing.
/// </summary>
public sealed class PanelText(string text = "", float fontSize = 24) : PanelVisual
{
    private const float SmallestShare = 0.6f;
    private const float ShrinkingStep = 0.94f;
    private const float FontsDelay = 0.2f;

    private TextBlock? block;
    private (string Text, float FontSize, Vector2 Room) setFor;

    public string Text { get; set; } = text;

    /// <summary>In pixels. A text that is too long for a fixed rectangle is set somewhat smaller.</summary>
    public float FontSize { get; set; } = fontSize;

    /// <summary>From 0 for flush left to 1 for flush right.</summary>
    public float Alignment { get; init; } = 0.5f;

    public bool IsBold { get; init; }

    /// <summary>For bold letters, where they are to stand out from the others.</summary>
    public Colour? BoldColour { get; init; }

    /// <summary>The rectangle takes the height of the text, instead of having the text in its middle.</summary>
    public bool SetsHeight { get; init; }

    /// <summary>The height of the lines, in pixels.</summary>
    public float Height => Block.Height;

    /// <summary>All of it lies in the rectangle, no word is cut in two, and the fonts have every letter.</summary>
    public bool IsWhole => Fits(Block) && !Block.LacksGlyphs;

    internal override bool IsBlank => Text.Length == 0;

    private TextBlock Block
    {
        get
        {
            var wanted = (Text, FontSize, SetsHeight ? Rect.Size with { Y = 0 } : Rect.Size);
            if (block is null || wanted != setFor)
            {
                block?.Dispose();
                (block, setFor) = (SetInType(), wanted);
                if (SetsHeight)
                {
                    Rect.Height = block.Height;
                }
            }

            return block;
        }
    }

    /// <summary>Sets the text in type anew.</summary>
    public void Rebuild() => setFor = default;

    internal override void Draw(Painter painter)
    {
        var lines = Block;
        PlaceOn(painter);
        lines.Draw(painter, (Rect.Height - lines.Height) / 2, Tint, BoldColour ?? Tint);
    }

    // Not at once, so that the scene's first frames have the processor to themselves.
    protected override void OnStart() => After(FontsDelay, Fonts.Prepare);

    protected internal override void OnLateFrame()
    {
        if (SetsHeight)
        {
            _ = Block;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        block?.Dispose();
        block = null;
    }

    private bool Fits(TextBlock lines) => !lines.CutsWords && (SetsHeight || lines.Height <= Rect.Height);

    private TextBlock SetInType()
    {
        for (float size = FontSize; ; size *= ShrinkingStep)
        {
            var lines = new TextBlock(Text, size, IsBold, Rect.Width, Alignment);
            if (SetsHeight || Fits(lines) || size * ShrinkingStep < FontSize * SmallestShare)
            {
                return lines;
            }

            lines.Dispose();
        }
    }
}
