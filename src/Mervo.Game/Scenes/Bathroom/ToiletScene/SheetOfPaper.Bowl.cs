namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

// Falling, and the end in the bowl.
public sealed partial class SheetOfPaper
{
    private const float AirDrag = 1.5f;
    private const float SinkingSpeed = 3.5f;
    private const float SlidingSpeed = 2.5f;

    private void Fall()
    {
        if (isEnabledControl && paperHolder.triggerToLockPaper.Covers(Node.XY))
        {
            isEnabledControl = false;
            spriteRenderer?.SortingOrder = sortingOrderInToilet;
            Body?.Enabled = false;
        }

        if (isEnabledControl)
        {
            return;
        }

        // The bowl narrows, so the sheet slides towards its middle and never shows at its side.
        var bottom = paperHolder.paperDestroyer;
        Node.XY = new Vector2(Maths.MoveTowards(Node.X, bottom.X, SlidingSpeed * Clock.Delta), Node.Y - SinkingSpeed * Clock.Delta);
        if (bottom.Covers(Node.XY))
        {
            ReactToEnd();
            AudioPlayer.instance?.PlayOneShot(toiletPaperFall, 0);
            paperHolder.Remove(this);
        }
    }
}
