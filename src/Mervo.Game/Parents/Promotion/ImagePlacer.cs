namespace Mervo.Game.Parents.Promotion;

/// <summary>
/// The grid of the maker's other apps: one large picture, then two groups in two columns. It sits on the scrolled content.
/// </summary>
public sealed class ImagePlacer : Behaviour
{
    // From the first group's last row to the second header line, and from there to the next row.
    private const float HeaderDrop = 2.7f * Display.PixelsPerUnit;
    private const float BottomInset = 2 * Display.PixelsPerUnit;

    public readonly List<Picture> imageList = [];
    public readonly List<string> imageNames = [];
    public readonly List<string> imageUrls = [];
    public readonly List<Node> createdImageButtons = [];

    /// <summary>How many entries after the large one form the first group.</summary>
    public int howManyFunForAllApps;

    public Vector2 firstPosition;
    public Vector2 firstSize;
    public float column1X;
    public float column2X;
    public float rows1Y;
    public float rowsDelta;
    public Vector2 otherSizes;
    public float cornerRadius;

    public required PanelRect moreGamesText;
    public required PanelRect freeGamesText;

    /// <summary>A rectangle that hangs on its parent's top, with a picture, a panel button and a link.</summary>
    public required Template buttonPrefab;
    public required PanelRect firstObject;

    /// <summary>Hangs on the content's top, as the entries do.</summary>
    public required PanelRect lastObject;

    public Vector2 SizeOf(int entry) => entry == 0 ? firstSize : otherSizes;

    public void CleanDrawPlace()
    {
        RemoveButtons();
        imageList.Clear();
        imageNames.Clear();
        imageUrls.Clear();
        howManyFunForAllApps = 0;
    }

    public void Redraw()
    {
        CreateButtons();
        ScrollableAreaResizer();
    }

    protected override void OnStart() => CreateButtons();

    private void RemoveButtons()
    {
        createdImageButtons.ForEach(static button => button.Destroy());
        createdImageButtons.Clear();
        moreGamesText.Node.Active = freeGamesText.Node.Active = false;
    }

    private void CreateButtons()
    {
        RemoveButtons();
        createdImageButtons.AddRange(Enumerable.Range(0, imageList.Count).Select(CreateButton));
        moreGamesText.Node.Active = imageList.Count > 0;
        if (howManyFunForAllApps > 0 && imageList.Count > 1 + howManyFunForAllApps)
        {
            freeGamesText.Node.Active = true;
            freeGamesText.Position = new Vector2(moreGamesText.Position.X, PlaceOf(howManyFunForAllApps).Y - HeaderDrop);
        }

        Node.Parent?.Get<PanelClip>()?.Reapply();
    }

    private Node CreateButton(int entry)
    {
        var button = Node.Adopt(buttonPrefab.Copy(Vector3.Zero));
        button.Name = imageNames[entry];
        button.Need<PanelImage>().Picture = imageList[entry];
        (button.Need<PanelRect>().Size, button.Need<PanelRect>().Position) = (SizeOf(entry), PlaceOf(entry));
        if (imageUrls[entry] == "")
        {
            button.Need<GoToWebPage>().Remove();
            button.Need<PanelButton>().Remove();
        }
        else
        {
            button.Need<GoToWebPage>().url = imageUrls[entry];
        }

        return button;
    }

    private Vector2 PlaceOf(int entry)
    {
        if (entry == 0)
        {
            return firstPosition;
        }

        var (inGroup, groupY) = howManyFunForAllApps > 0 && entry > howManyFunForAllApps
            ? (entry - howManyFunForAllApps - 1, PlaceOf(howManyFunForAllApps).Y - 2 * HeaderDrop)
            : (entry - 1, rows1Y);
        return new Vector2(inGroup % 2 == 0 ? column1X : column2X, groupY + inGroup / 2 * rowsDelta);
    }

    private void ScrollableAreaResizer()
    {
        if (imageList.Count - 1 is >= 0 and int last)
        {
            lastObject.Position = new Vector2(0, PlaceOf(last).Y - (SizeOf(last).Y - BottomInset));
        }

        ScrollableAreaAttach.Fit(Node.Need<PanelRect>(), firstObject, lastObject);
    }
}
