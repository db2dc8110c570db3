/*
 * Presses back in each care scene the game defines and expects the menu within a second, without
 * quitting the application.
 */
using Mervo.Content;

namespace Mervo.Tests.Game.Core.Flow;

public sealed class BackKeyTests
{
    [Fact]
    public void It_leads_from_every_care_scene_to_the_menu_even_past_a_handler_that_is_about_to_go()
    {
        // Keeps the care scenes that are really registered; the check below stops an empty list
        // from passing unnoticed.
        string[] scenes = [.. MervoGame.Scenes.Select(definition => definition.Name).Intersect(SceneNames.CareScenes)];
        Assert.NotEmpty(scenes);
        foreach (string scene in scenes)
        {
            using var play = Play.Trial(root => root.Child("Handler").With(new DriveOutHandler()).With(new KeepAlive()));
            play.Stage.LoadScene(scene);
            play.Wait(1).Stage.Fingers.PressBack();
            play.Until(() => play.Stage.SceneName == SceneNames.Menu, $"the way out of {scene}", seconds: 1);
            Assert.False(play.Device.HasQuit);
        }
    }
}
