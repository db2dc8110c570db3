/*
 * Drives the menu through its main, character and scene screens and checks where taps lead. Each
 * test starts from Open, which sets the static SceneDivider.whichScreen before the scene opens and
 * then lets MenuWay settle on that screen. Choices are read back from static fields of
 * NextLevelName, so a test must set those whose starting value matters to it.
 */
namespace Mervo.Tests.Content.Rooms.Menu;

public sealed class MenuTests
{
    private const string Main = SceneDivider.MainMenu;
    private const string Characters = SceneDivider.CharacterSelect;
    private const string Scenes = SceneDivider.SceneSelect;

    [Theory]
    [InlineData("ToiletScene", SceneNames.Toilet, "toilet", true)]
    [InlineData("SinkScene", SceneNames.Sink, "sink", true)]
    [InlineData("Washing", SceneNames.Washing, "washing", true)]
    [InlineData("Ironing", SceneNames.Ironing, "ironing", true)]
    [InlineData("DressScene", SceneNames.Dress, "dress", true)]
    [InlineData("BathroomScene", SceneNames.Bathroom, "bath", false)]
    [InlineData("BathPlay", SceneNames.Bathroom, "bath", true)]
    public void A_room_leads_through_its_picture_to_its_scene(string room, string scene, string picture, bool bathModeAfter)
    {
        using var play = Open(Characters);
        // Both bath rooms start from the value they must change: BathPlay goes from false to true,
        // BathroomScene from true to false. The other rooms start at true and must leave it so.
        NextLevelName.bathMode = room != "BathPlay";
        MenuWay.Tap(play, "Character3", Scenes).Finger.Tap($"{room}Button");
        play.Until(() => play.Stage.SceneName == SceneNames.Loading, "the loading scene", seconds: 1);

        Assert.Equal((scene, CharacterKind.Cat), (NextLevelName.nextLevelName, NextLevelName.character));
        Assert.Equal(bathModeAfter, NextLevelName.bathMode);
        Assert.Equal(picture, play.One<UploadSprite>().levelSpritePlace.Picture!.ToString());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Only_the_screen_on_show_can_be_touched_and_all_of_it_is_in_reach(int shape)
    {
        using var play = Open(Main, new PlayOptions { Size = PlayOptions.Sizes[shape] });
        (string Tap, string Screen)[] way =
        [
            ("PlayButton", Characters), ("Character2", Scenes),
            ("BackFromSceneSelect", Characters), ("BackFromCharacterSelect", Main),
        ];
        // Gathered once, from all three screens together; a touch that belongs to none of them is
        // left out.
        var touches = play.All<Touch>().Where(touch => ScreenOf(touch.Node) is Main or Characters or Scenes).ToList();
        foreach (var (tap, screen) in way)
        {
            MenuWay.Tap(play, tap, screen);
            Assert.All(touches.Where(touch => touch.IsRunning), touch =>
            {
                var area = touch.Node.Need<Collider>().Bounds;
                bool inReach = area.Size is { X: >= 2, Y: >= 2 } && Camera.Main.View.Contains(area.Centre);
                // The equality works both ways: a touch of the screen on show must be in reach,
                // and a running touch of another screen must not be.
                Assert.True(inReach == (ScreenOf(touch.Node) == screen), $"{touch.Node.Name} on {screen}");
            });
        }
    }

    [Fact]
    public void A_second_choice_while_the_screen_leaves_is_not_taken()
    {
        using var play = Open(Characters);
        // The place is noted before the first choice sets the screen moving.
        var dog = play.Find("Character4").XY;
        play.Finger.Tap("Character1").Tap(dog);
        MenuWay.Settle(play, Scenes);

        Assert.Equal(CharacterKind.Boy, NextLevelName.character);
    }

    [Fact]
    public void The_music_plays_on_through_the_loading_scene_which_is_seen_but_briefly()
    {
        using var play = Open(Scenes);
        var music = AudioPlayer.instance!.musicPlayer;
        var (heard, began) = (music.Time, Clock.Time);
        SceneNames.Open(SceneNames.Menu, throughLoading: true);
        MenuWay.Settle(play.Until(() => play.Stage.SceneName == SceneNames.Loading, "loading").Wait(0.5f), Scenes);

        // The span includes the half second waited above.
        Assert.InRange(Clock.Time - began, 1, 2);
        // Music that started again from the beginning would lag behind the clock here.
        Assert.Equal(Clock.Time - began, music.Time - heard, 0.05f);
        play.CheckHealth();
    }

    private static Play Open(string screen, PlayOptions? options = null) =>
        MenuWay.Settle(Play.Open(SceneNames.Menu, options: options, before: () => SceneDivider.whichScreen = screen), screen);

    /// <summary>
    /// Climbs through the parents to the nearest DriveInMenuObjects with a screen name, and gives
    /// null when the root is passed without one.
    /// </summary>
    private static string? ScreenOf(Node? node) =>
        node is null ? null : node.Get<DriveInMenuObjects>()?.whichScreen ?? ScreenOf(node.Parent);
}
