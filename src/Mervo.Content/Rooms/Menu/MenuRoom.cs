/*
 * Builds the whole menu under one root: first what the screens have in common, then the screens,
 * each through a MenuScreen with its own name and button list.
 */
using Mervo.Content.Characters;
using Mervo.Content.Rooms.Common;
using Mervo.Content.Rooms.Parents;
using Mervo.Content.Sounds;

namespace Mervo.Content.Rooms.Menu;

/// <summary>The menu: three screens that take turns in front of one garden.</summary>
internal static class MenuRoom
{
    public static void Build(Node root)
    {
        Basics.Build(root);
        Garden.Build(root);
        Cast.KeepVoice();
        root.Child("MenuSounds").Add(new MenuSounds { buttonPress = CommonSounds.ButtonPress });
        root.Child("BackKey").Add(new Quit { quitButton = true });

        // Kept in a variable because the parents' area is built on this same MenuScreen, after the
        // main screen's own elements.
        var main = new MenuScreen(root, SceneDivider.MainMenu);
        MainScreen.Build(main);
        CharacterScreen.Build(new MenuScreen(root, SceneDivider.CharacterSelect));
        SceneScreen.Build(new MenuScreen(root, SceneDivider.SceneSelect));
        ParentsArea.Build(main);
    }
}
