/*
 * Drops sheets and bottles around the toilet scene and checks where they come to rest. What is
 * dropped must stay in view, clear of the button and within reach of a finger, so the tests let
 * go, wait for the fall and then compare positions, touches and sorting orders.
 */
using static Mervo.Playtest.Playthroughs.ToiletPlaythrough;

namespace Mervo.Tests.Game.Scenes.Bathroom.ToiletScene;

public class LooseThingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_sheet_or_a_bottle_dropped_anywhere_can_be_taken_again_and_leaves_the_button_free(int shape)
    {
        using var play = Play.Open(SceneNames.Toilet, options: new PlayOptions { Size = PlayOptions.Sizes[shape] });
        var (bottle, button, screen) = (play.Find("FlowerSpray"), play.Find("BasinButton"), Camera.Main.View);

        // However wide the screen, the play keeps to the middle, at most 3:4.
        float half = MathF.Min(screen.Size.X, 0.75f * screen.Size.Y) / 2;
        // A view 56 wide and 24 high gives a half of min(56, 18) / 2 = 9, so things must rest
        // between x -9 and 9 even though the screen shows more.
        var view = new Box(new Vector2(-half, screen.Min.Y), new Vector2(half, screen.Max.Y));
        Node? sheet = null;
        // Ten columns by five rows make 50 places to drop both things at.
        int[] across = [-20, -9, -7, -5, -3, 0, 4, 6, 9, 20], up = [-12, -9, -2, 3, 16];
        foreach (var place in from x in across from y in up select new Vector2(x, y))
        {
            // A drop can destroy the sheet, so a new one is drawn whenever none is left.
            sheet = sheet.Exists() ? sheet : NewSheet(play).Node;
            Drop(sheet, place);
            if (sheet.Exists())
            {
                // A sheet that survived is moved across to the other side, from x 4 to -2 or from
                // x -3 to 7, and that drop is checked as well.
                Drop(sheet, new Vector2(place.X > 0 ? -2 : 7, -9));
            }

            Drop(bottle, place);
            Drop(bottle, new Vector2(5, 3));
        }

        void Drop(Node thing, Vector2 place)
        {
            // The three seconds let the thing fall and settle before its place is judged; a
            // destroyed one passes both checks.
            play.Finger.Take(thing).MoveTo(place, speed: 60).Release().Hold(3);
            Assert.True(thing.IsDestroyed || view.Contains(thing.XY), $"{thing} from {place} is off the screen or beside the play");
            Assert.True(thing.IsDestroyed || !button.Covers(thing.XY), $"{thing} from {place} is behind the button");
        }
    }

    [Fact]
    public void No_bottle_hides_a_sheet()
    {
        using var play = Play.Open(SceneNames.Toilet);
        var (sheet, bottle) = (NewSheet(play), play.Find("FlowerSpray"));
        play.Finger.Take(sheet.Node).MoveTo(new Vector2(6, -8)).Release().Hold(2);
        // The sheet's x is read after it has settled, so the bottle comes down in the same column
        // and the two compete for the touch.
        play.Finger.Take(bottle).MoveTo(new Vector2(sheet.Node.X, -6)).Release().Hold(2);

        Assert.Equal(sheet.Node, MultiTouch.TouchAt(sheet.Node.XY)?.physicalObject);
        Assert.True(sheet.spriteRenderer!.SortingOrder > bottle.Need<Sprite>().SortingOrder);
    }

    /// <summary>
    /// Let go at height 3, the bottle stops with its lower edge at -1.7, on the shelf; let go at
    /// -1.5, it drops on to -10.9.
    /// </summary>
    [Theory]
    [InlineData(3, -1.7f)]
    [InlineData(-1.5f, -10.9f)]
    public void A_bottle_lands_on_the_shelf_from_above_and_falls_past_it_from_in_front(float height, float ground)
    {
        using var play = Play.Open(SceneNames.Toilet);
        var bottle = play.Find("LemonSpray");
        play.Finger.Take(bottle).MoveTo(new Vector2(6.5f, height)).Release().Hold(3);
        Assert.Equal(ground, bottle.Need<Collider>().Bounds.Min.Y, tolerance: 0.1f);
    }
}
