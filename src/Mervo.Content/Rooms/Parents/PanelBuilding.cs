namespace Mervo.Content.Rooms.Parents;

/// <summary>Shorthand for putting panels together in the game's look. Sizes are in pixels.</summary>
internal static class PanelBuilding
{
    private const float BarWidth = 26;

    /// <summary>A rectangle that fills its parent, but for margins.</summary>
    public static PanelRect Filling(float sides = 0, float top = 0, float bottom = 0) => new(-2 * sides, -top - bottom)
    {
        Stretch = Vector2.One,
        Anchor = PanelRect.Top,
        Pivot = PanelRect.Top,
        Position = new(0, -top),
    };

    /// <summary>
    /// A rectangle as wide as its parent, but for margins, that hangs some way below the parent's top or bottom.
    /// </summary>
    public static PanelRect Row(float height, float down = 0, float sides = 0, bool belowParent = false) =>
        new(-2 * sides, height)
        {
            Stretch = Vector2.UnitX,
            Anchor = belowParent ? PanelRect.Bottom : PanelRect.Top,
            Pivot = PanelRect.Top,
            Position = new(0, -down),
        };

    /// <summary>A rectangle whose middle is some way from a point of its parent, or else from the parent's middle.</summary>
    public static PanelRect At(float x, float y, float width, float height, Vector2? anchor = null) =>
        new(width, height) { Anchor = anchor ?? PanelRect.Middle, Position = new(x, y) };

    extension(Node node)
    {
        public PanelRect Rect => node.Need<PanelRect>();

        public Node Area(string name, PanelRect rect) => node.Child(name).With(rect);

        /// <summary>Makes a child that covers the screen.</summary>
        public Node Screen(string name) => node.Area(name, new PanelRect(0, 0)).With(new ScreenPanel());

        public Node Filled(Colour colour, int order, float radius = 0) =>
            node.With(new PanelPlate(colour) { SortingOrder = order, CornerRadius = radius });

        public Node Chunky(Tones tones, int order, float radius, float line = 4, float rim = 8) =>
            node.With(new PanelPlate(tones.Face)
            {
                SortingOrder = order,
                CornerRadius = radius,
                Outline = (tones.Line, line),
                Rim = (tones.Rim, rim),
            });

        /// <summary>Makes the node a card of paper with a white edge, through which no finger gets.</summary>
        public Node Card(int order) =>
            node.Chunky(Tones.Paper, order, radius: 48, line: 9, rim: 10).With(new PanelTarget { Order = order });

        public PanelText Heading(int order, float size, Colour? colour = null, float alignment = 0.5f) =>
            node.Add(new PanelText(fontSize: size)
            {
                SortingOrder = order,
                Colour = colour ?? Palette.Ink,
                IsBold = true,
                Alignment = alignment,
            });

        /// <summary>Makes the node a text that is as tall as it needs to be.</summary>
        public PanelText Prose(int order, float size, float alignment = 0) => node.Add(new PanelText(fontSize: size)
        {
            SortingOrder = order,
            Colour = Palette.Ink,
            BoldColour = Tones.Lilac.Line,
            SetsHeight = true,
            Alignment = alignment,
        });

        public PanelButton Clickable(int order, float pressedScale = 0.9f)
        {
            var button = node.Add(new PanelButton { Order = order, PressedScale = pressedScale });
            button.Pressed += () => AudioPlayer.Effect(ParentsSounds.Key);
            return button;
        }

        /// <summary>Makes the node a long round button with a picture at its left and words.</summary>
        public PanelButton Pill(Tones tones, int order, Picture icon, string textKey, float fontSize = 24)
        {
            float height = node.Rect.Height;
            node.Chunky(tones, order, radius: height / 2, rim: 7);
            node.Area("Icon", At(height * 0.6f, 3, 0, 0, new Vector2(0, 0.5f))).Showing(icon, order);
            node.Area("Label", new(-1.35f * height, -14) { Stretch = Vector2.One, Position = new(height * 0.33f, 3) })
                .Heading(order, fontSize, Colour.White).Saying(textKey);
            return node.Clickable(order, pressedScale: 0.94f);
        }

        /// <summary>Makes the node a window on taller content, which it returns.</summary>
        public Node Scrolling(string contentName, int order, float barInset, float overhang = 0)
        {
            var content = node.Area(contentName, Row(0));
            var bar = node.Area("Scrollbar", new(BarWidth, -2 * barInset)
            {
                Stretch = Vector2.UnitY,
                Anchor = new(1, 0.5f),
                Position = new(-barInset, 0),
            }).Hidden();
            var handle = bar.Area("Handle", new(8, 0)).Filled(Tones.Wood.Rim, order + 1, radius: 4);
            var view =
                new ScrollView(content.Rect) { Order = order, Bar = bar.Add(new ScrollBar(handle.Rect) { Order = order + 1 }) };
            node.With(view).With(new PanelClip { Overhang = overhang });
            return content;
        }
    }

    extension(PanelText text)
    {
        /// <summary>Gives the text the words of a key, in the device's language.</summary>
        public PanelText Saying(string key) => text.Node.Add(new LocalizedText { m_Text = text, m_TextKey = key }).m_Text!;
    }
}
