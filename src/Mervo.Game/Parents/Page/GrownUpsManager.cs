using Mervo.Game.Parents.Promotion;
using Mervo.Game.Platform;

namespace Mervo.Game.Parents.Page;

/// <summary>
/// Shows the downloaded text for parents in a scroll area of its own, on whose content it sits, with its review link.
/// </summary>
public sealed class GrownUpsManager : Behaviour
{
    private const int FramesToLayOut = 2;

    public string? grownUpsContent;
    public string? grownUpsIOS;
    public string? grownUpsGoogle;
    public string? grownUpsAmazon;
    public string? grownUpsWP8;

    public required PanelText content;
    public required GoToWebPage rateAndReview;
    public required PanelRect firstObject;
    public required PanelRect lastObject;

    /// <summary>Holds the text and the link, and is hidden until there are any.</summary>
    public required PanelRect card;

    /// <summary>The rest of the page, which makes room for the card.</summary>
    public required PanelRect aboveCard;

    private int needToResizeOnLoad;

    public void LoadGrownUps()
    {
        (rateAndReview.urlAmazon, rateAndReview.urlAndroid) = (grownUpsAmazon, grownUpsGoogle);
        (rateAndReview.urlIOS, rateAndReview.urlWP8) = (grownUpsIOS, grownUpsWP8);
        rateAndReview.Node.Active = Web.Address(rateAndReview.Address) is not null;
        NextLevelName.downloadedGrownUpsSuccesfully = true;
        content.Text = grownUpsContent = (grownUpsContent ?? "").Replace("<p>", "\n").Replace("</p>", "");
        needToResizeOnLoad = FramesToLayOut;
        if (!card.Node.Active)
        {
            card.Node.Active = true;
            aboveCard.Height -= card.Height;
        }
    }

    public void NoInternetAndBackup()
    {
        NextLevelName.downloadedGrownUpsSuccesfully = false;
        RateNative.instance?.RateChecker();
    }

    protected override void OnFrame()
    {
        if (needToResizeOnLoad >= 0 && needToResizeOnLoad-- == 0)
        {
            ScrollableAreaAttach.Fit(Node.Need<PanelRect>(), firstObject, lastObject);
        }
    }
}
