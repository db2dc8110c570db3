/*
 * Builds two gates from the same card, sums and key maker: BuildOnScreen makes a screen panel with
 * keys for the digits 1 to 9, and BuildInWorld a node with 25 possible answers to choose from.
 * Sums pairs 6 to 9 with 3 to 9 and drops products that end in 0, such as 6 × 5 = 30, which leaves
 * 26 sums with two-digit answers from 18 to 81. Questions and answers go to the gates as parallel
 * lists, so both must keep the order of Sums. Both cards start hidden.
 */
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Parents;
using Mervo.Game.Parents.Gates;
using static Mervo.Content.Rooms.Parents.PanelBuilding;

namespace Mervo.Content.Rooms.Parents;

/// <summary>The two parental gates: a card with a padlock, a multiplication and keys.</summary>
internal static class Gates
{
    private const int Order = ParentsOrder.Gate;
    private const float QuestionY = 96;
    private const float FlightDistance = 18;
    private static readonly Vector2 CardSize = new(520, 690);

    // The keypad has no nought.
    private static readonly (int A, int B)[] Sums =
        [.. from a in Enumerable.Range(6, 4) from b in Enumerable.Range(3, 7) where a * b % 10 != 0 select (a, b)];

    private static GateSounds Sounds => new(CommonSounds.DriveIn, ParentsSounds.Passed, ParentsSounds.Refused);

    public static void BuildOnScreen(Node root)
    {
        const float slideScale = 2;
        var gate = root.Screen("ParentalGate").Area("KidLockPanel", At(0, 0, 0, 0));
        var panel = gate.Area("Panel", new(CardSize.X, CardSize.Y)).Hidden();
        // The shade's reach is in world units, so the 500 pixels, enlarged by the same scale that
        // the tween gets, are divided by the pixels per unit.
        var cancelButtons = BuildCard(panel, "Gate.Type", shadeReach: 500 * slideScale / Display.PixelsPerUnit);
        var box = panel.Area("AnswerText", At(135, QuestionY, 150, 88));
        box.Add(new PanelPlate(Colour.White) { SortingOrder = Order, CornerRadius = 24, Outline = (Tones.Sky.Face, 4) });
        gate.Add(new KidLockPanel
        {
            m_Questions = [.. Sums.Select(sum => $"{sum.A} × {sum.B} =")],
            m_Answers = [.. Sums.Select(sum => $"{sum.A * sum.B}")],
            m_Panel = panel.Add(new TweenAnchorPosition { scale = slideScale, duration = 0.4f }),
            m_QuestionText = panel.Area("QuestionText", At(-88, QuestionY, 260, 90)).Heading(Order, 60, alignment: 1),
            m_AnswerText = box.Heading(Order, 60, Tones.Sky.Line),
            m_DigitButtons = [.. Keypad(3).Select((place, i) => BuildKey(panel, $"{i + 1}", place, Tones.Sky).Button)],
            m_CancelButtons = cancelButtons,
            m_Sounds = Sounds,
        });
    }

    public static Node BuildInWorld(Node root)
    {
        var node = root.Area("KidLock", new(CardSize.X, CardSize.Y)).Hidden();
        var cancelButtons = BuildCard(node, "Gate.Choose", shadeReach: FlightDistance);

        // The more answers there are, the longer a child must guess.
        var keys = Keypad(5).Select((place, i) => BuildKey(node, $"Answer{i + 1}", place, Tones.Lilac)).ToList();
        // The gate takes the keys' labels, so the keys are made before it; their clicks are wired
        // further down because the handlers need the gate.
        var gate = node.Add(new KidLock
        {
            questions = [.. Sums.Select(sum => $"{sum.A} × {sum.B} = ?")],
            correctAnswers = [.. Sums.Select(sum => sum.A * sum.B)],
            question = node.Area("QuestionText", At(0, QuestionY, 440, 90)).Heading(Order, 60),
            answers = [.. keys.Select(key => key.Label)],
            startPosition = new Vector3(FlightDistance, 0, -2),
            timeToCome = 0.45f,
            randomMinNumber = 12,
            randomMaxNumber = 96,
            sounds = Sounds,
        });

        // On a wide screen the card comes from further away, so that it flies in from beyond the edge.
        var shade = node.AllBelow<GateShade>().Single();
        node.Add(new FittedToView(view =>
        {
            // Half the view's width plus a whole card's width puts the card past the edge, and 18
            // units is the least it may be. The card's start and the shade's reach are set
            // together so that they stay equal.
            float away = MathF.Max(FlightDistance, view.Size.X / 2 + CardSize.X / Display.PixelsPerUnit);
            (gate.startPosition, shade.reach) = (gate.startPosition with { X = away }, away);
        }));
        keys.ForEach(key => key.Button.Clicked += () => gate.Button(key.Label));
        Array.ForEach(cancelButtons, button => button.Clicked += gate.Cancel);
        return node;
    }

    /// <summary>
    /// Returns both ways to cancel: the shade around the card and the close button in its corner.
    /// The card carries a PanelTarget of its own, so a tap on the paper does not count as a tap on
    /// the shade.
    /// </summary>
    private static PanelButton[] BuildCard(Node gate, string hintKey, float shadeReach)
    {
        // A bare PanelButton with a pressed scale of 1, since Clickable would shrink the shade to
        // 0.9 on a press and play the key sound.
        var background = gate.Area("BackgroundBack", new(4000, 4000)).Filled(Palette.Ink with { A = 0.55f }, Order)
            .With(new GateShade { gate = gate, reach = shadeReach }).Add(new PanelButton { Order = Order, PressedScale = 1 });
        gate.Area("Card", Filling()).Card(Order);
        gate.Area("Padlock", At(0, -4, 0, 0, PanelRect.Top)).Showing(ParentsArea.Icons["padlock"], Order);
        gate.Area("Heading", At(0, 246, 450, 52)).Heading(Order, 34).Saying("Gate.Heading");
        gate.Area("Hint", At(0, 190, 440, 62)).Add(new PanelText(fontSize: 21) { SortingOrder = Order, Colour = Palette.Ink })
            .Saying(hintKey);
        var close = gate.Area("Back", At(-20, -20, 92, 92, Vector2.One)).Showing(ParentsArea.Icons["close"], Order);
        return [background, close.Clickable(Order)];
    }

    /// <summary>
    /// Yields the places row by row from the top left, so on the pad of three by three the index
    /// plus one is the key's digit.
    /// </summary>
    private static IEnumerable<PanelRect> Keypad(int side)
    {
        // For a side of 3 the pitch is about 149 by 117 and the gap 14, so a key is about 135 by
        // 103 and the first is centred at (-149, -21). For a side of 5 a key is about 81 by 62.
        var (pitch, gap) = (new Vector2(448, 352) / side, 42f / side);
        return
            from row in Enumerable.Range(0, side)
            from column in Enumerable.Range(0, side)
            select At(pitch.X * (column - (side - 1) / 2f), 38 - pitch.Y * (row + 0.5f), pitch.X - gap, pitch.Y - gap);
    }

    /// <summary>
    /// The name doubles as the label's first text, which is how the digit keys get their digits.
    /// The letters are 0.46 of the key's height, about 48 pixels on the pad of three and 29 on the
    /// pad of five.
    /// </summary>
    private static (PanelButton Button, PanelText Label) BuildKey(Node gate, string name, PanelRect place, Tones tones)
    {
        var key = gate.Area(name, place).Chunky(tones, Order, radius: 26);
        var label = key.Area("Label", Filling(bottom: 6)).Heading(Order, 0.46f * place.Height, Colour.White);
        label.Text = name;
        return (key.Clickable(Order), label);
    }
}
