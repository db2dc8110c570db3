/*
 * Plays the washing scene until the machine has run, then checks that its four garments can be
 * told apart by touch. A touch at a garment's position must reach its own area.
 */
using Mervo.Game.Scenes.Clothes.LaundryScene;
using static Mervo.Playtest.Playthroughs.WashingPlaythrough;

namespace Mervo.Tests.Content.Rooms.Laundry;

public sealed class MachineLayoutTests
{
    [Fact]
    public void Each_clean_garment_in_the_drum_has_a_touch_area_of_its_own()
    {
        using var play = Play.Open(SceneNames.Washing, CharacterKind.Girl);
        LoadMachine(play);
        Pour(play, play.One<PowderWashing>());
        RunMachine(play);

        var garments = play.All<WashingClothe>().ToList();
        Assert.Equal(4, garments.Count);
        Assert.All(garments, garment => Assert.Same(garment.touchObj.Need<Touch>(), MultiTouch.TouchAt(garment.Node.XY)));

        var middle = play.Find("Porthole").XY;
        // A grid in steps of 0.1, three units to each side of the porthole's centre; points that
        // no garment covers pass too.
        for (float x = -3; x <= 3; x += 0.1f)
        {
            for (float y = -3; y <= 3; y += 0.1f)
            {
                var point = middle + new Vector2(x, y);
                Assert.True(garments.Count(garment => garment.touchObj.Covers(point)) <= 1, $"Two garments take a touch at {point}");
            }
        }
    }
}
