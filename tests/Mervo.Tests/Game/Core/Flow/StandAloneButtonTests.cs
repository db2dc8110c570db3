/*
 * Checks which scene a stand-alone button opens, for both kinds of button, with and without an
 * active DriveOutHandler. The button always names the menu as its level; what varies is whether
 * the loading scene comes first.
 */
using Mervo.Content;

namespace Mervo.Tests.Game.Core.Flow;

public sealed class StandAloneButtonTests
{
    /// <summary>
    /// Without a handler the way leads through the loading scene; with one it goes straight to the
    /// menu, unless the button asks for loading.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, SceneNames.Loading)]
    [InlineData(false, true, false, SceneNames.Menu)]
    [InlineData(false, true, true, SceneNames.Loading)]
    [InlineData(true, false, false, SceneNames.Loading)]
    [InlineData(true, true, false, SceneNames.Menu)]
    public void The_way_depends_on_the_handler(bool choosesCharacter, bool hasHandler, bool wantsLoading, string next)
    {
        StandAloneButton button = choosesCharacter
            ? new CharSelectButton { characterNumber = CharacterKind.Dog }
            : new SceneChangeButton { needToGoToLoadingSceen = wantsLoading };
        button.levelName = SceneNames.Menu;
        using var play = Play.Trial(root =>
        {
            root.Child("Button").Touchable(radius: 1).Add(button);
            root.Child("Handler").With(new DriveOutHandler()).With(new KeepAlive()).Active = hasHandler;
        });
        var trial = play.Stage.Scene;

        // The finger leaves the button, whose radius is 1, before it lets go, so this must not
        // count as a press.
        play.Finger.Take("Button").MoveTo(new Vector2(4, 0)).Release().Hold(1);
        Assert.Same(trial, play.Stage.Scene);

        play.Finger.Take("Button").Lift();
        // Without a handler the scene changes within 0.15 seconds; with one it must take longer,
        // but no more than the further 0.3 allowed below.
        Assert.Equal(!hasHandler, play.WaitFor(() => play.Stage.Scene != trial, seconds: 0.15f));
        play.Until(() => play.Stage.Scene != trial, "the next scene", seconds: 0.3f);
        Assert.Equal((next, SceneNames.Menu), (play.Stage.SceneName, NextLevelName.nextLevelName));
        Assert.Equal(choosesCharacter, NextLevelName.character == CharacterKind.Dog);
        Assert.Equal(hasHandler, DriveOutHandler.instance is not null);
    }
}
