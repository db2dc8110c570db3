/*
 * Builds a small scene with one ToiletTowel and one dripping hand, and rubs at growing distances
 * to compare two ranges: the wider one in which the rubbing is heard and the narrower one in which
 * it dries.
 */
using Mervo.Content;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Sounds;
using Mervo.Game.Scenes.Bathroom.ToiletScene;

namespace Mervo.Tests.Game.Scenes.Bathroom.ToiletScene;

public class ToiletTowelTests
{
    /// <summary>
    /// At 0 the towel is heard and dries, at 3 it is only heard, and at 6 it does neither.
    /// </summary>
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(3, true, false)]
    [InlineData(6, false, false)]
    public void The_towel_that_goes_by_distance_is_felt_further_off_than_it_dries(float distance, bool felt, bool dries)
    {
        using var play = Play.Trial(root =>
        {
            var towel = root.Child("Towel", 0, 9).Touchable(radius: 1);
            towel.Add(new ToiletTowel
            {
                wetPlaces = [root.Child("Hand").With(new Emitter(CommonArt.Drop) { Rate = 10 }).With(new EmissionDisabler())],
                entryObj = towel,
                entryObj2 = towel,
                needToPlayBrushingSound = true,
                brushingSound = CommonSounds.ClothRub,
            });
        });

        var drips = play.One<Emitter>();
        play.Finger.Take("Towel").Rub(new Vector2(0, distance), 3);
        Assert.Equal(felt, AudioPlayer.instance!.IsPlayingSfxLoop());
        // Drying shows as a drip rate below the initial 10; three seconds must not bring it down
        // to 0.
        Assert.Equal(dries, drips.Rate < 10);
        Assert.True(drips.Rate > 0);

        // The towel is still held but no longer rubbed, and that alone must end the sound.
        play.Finger.Hold(0.3f);
        Assert.False(AudioPlayer.instance!.IsPlayingSfxLoop());
    }
}
