/*
 * Fills the main menu's MenuScreen with the tub, the logo, the play button and the sound controls.
 * The screen supplies the nodes that drive in and out, and the methods here hang pictures, bathers
 * and controls beneath them. Depth comes from MenuOrder, not from the order of building: foam,
 * bathers, the tub's front, then the logo and the controls.
 */
using Mervo.Content.Characters;
using Mervo.Content.Sounds;

namespace Mervo.Content.Rooms.Menu;

/// <summary>The first screen: the logo, the four friends in a bubble bath, the play button and the sound controls.</summary>
internal static class MainScreen
{
    private const float TrackLength = 8;

    // They are scaled down from the size on their cards, so that both screens share one set of pictures.
    private const float BatherScale = 0.81f;

    // From the back to the front, by where their feet are.
    private static readonly (int Kind, float X, float Y, float Tilt)[] Bathers =
    [
        (CharacterKind.Boy, -1.6f, -0.6f, 2),
        (CharacterKind.Girl, 1.5f, -0.6f, -2),
        (CharacterKind.Cat, -4.15f, -1f, 10),
        (CharacterKind.Dog, 4.3f, -1.05f, -11),
    ];

    public static void Build(MenuScreen screen)
    {
        // MenuScreen sets mainForSounds on the element made while its button list is still empty,
        // so coming first gives the tub that role.
        BuildTub(screen.PopIn("Tub", 0, -0.4f, delay: 0));
        Logo.Build(screen.PopIn("Logo", 0, 7.1f, delay: 0.12f));
        BuildPlayButton(screen);
        // With y at -9.4 the controls slide up from -22, since SlideIn takes its side from the
        // sign of y.
        BuildSoundControls(screen.SlideIn("SoundControls", 0, -9.4f, delay: 0.15f));
    }

    private static void BuildTub(Node tub)
    {
        tub.Child("FoamBehind").Showing(MenuArt.Tub["foam-behind"], MenuOrder.Furniture);
        foreach (var (row, (kind, x, y, tilt)) in Bathers.Index())
        {
            // The boy gets order 0 and phase 0, the dog order 3 and phase 0.9, so later entries
            // stand in front and no two bob in step.
            tub.Child("Bather", x, y).Turned(tilt).Scaled(BatherScale).Bobbing(0.08f, seconds: 2.4f, phase: 0.3f * row)
                .Adopt(Cast.Greeter(kind, CharacterScreen.CharacterSize, MenuOrder.Characters + row, Stance.InBath));
        }

        tub.Child("Front").Showing(MenuArt.Tub["tub"], MenuOrder.Tub);
        tub.Child("Duck", -6.2f, -6.9f).Scaled(-0.9f, 0.9f).Showing(MenuArt.Tub["duck"], MenuOrder.Tub + 1)
            .Rocking(5, seconds: 2.2f);
    }

    private static void BuildPlayButton(MenuScreen screen)
    {
        var button = new Button { changeScene = false, levelName = SceneDivider.CharacterSelect };
        // The breathing is put on the picture below the button, because the press already scales
        // the button's node and the pop-in scales the element above it.
        screen.Button(screen.PopIn("Play", 0, -3, delay: 0.2f), "PlayButton", button).Touchable(radius: 2.6f)
            .Child("Picture").Showing(MenuArt.Controls["play"], MenuOrder.Controls).Breathing(0.04f, seconds: 1.4f);
    }

    private static void BuildSoundControls(Node controls)
    {
        var art = MenuArt.Controls;
        controls.Child("SoundSwitch", -4.3f).Showing(art["sound-on"], MenuOrder.Controls).Touchable(radius: 1.3f).Add(
            new SoundDisabler
            {
                soundEnabled = art["sound-on"],
                soundDisabled = art["sound-off"],
                switchOnSound = CommonSounds.ButtonPress,
            });

        var track = controls.Child("VolumeTrack", 1.5f).Showing(art["track"], MenuOrder.Controls)
            .Touchable(TrackLength + 0.6f, 2.4f);
        // The ends are children of the track, at -4 and 4, so they travel with it when the
        // controls slide in.
        var (quiet, loud) = (track.Child("Quiet", -TrackLength / 2), track.Child("Loud", TrackLength / 2));
        var knob = track.Child("VolumeKnob", z: -1).Showing(art["knob"], MenuOrder.Controls + 1).Touchable(radius: 1.15f)
            .Add(new VolumeSlider { minSound = quiet, maxSound = loud });
        // The box on the track is handed the knob's slider, so the knob has to be made first.
        track.Add(new VolumeSliderBox { volumeSlider = knob });
    }
}
