namespace Mervo.Game.Scenes.Bathroom.ToiletScene;

// Falling, and the end in the bowl.
public sealed partial class SheetOfPaper
{
    private const float AirDrag = 1.5f;
    private const float SinkingSpeed = 3.5f;

    // What is left, after each frame, of the sheet's way to the middle and of its size.
    private const float Sliding = 0.985f;
    private const float Shrinking = 0.98f;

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

        // The bowl narrows, so the sheet shrinks and slides towards its middle, and never shows at its side.
        Node.Scaled(Node.LocalScale.X * Shrinking);
        var bottom = paperHolder.paperDestroyer;
        Node.XY = new Vector2(float.Lerp(bottom.X, Node.X, Sliding), Node.Y - SinkingSpeed * Clock.Delta);
        if (bottom.Covers(Node.XY))
        {
            ReactToEnd();
            AudioPlayer.instance?.PlayOneShot(toiletPaperFall, 0);
            paperHolder.Remove(this);
        }
    }
}
