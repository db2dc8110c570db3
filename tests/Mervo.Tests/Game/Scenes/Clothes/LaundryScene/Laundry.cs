using Mervo.Game.Scenes.Clothes.LaundryScene;
using static Mervo.Playtest.Playthroughs.WashingPlaythrough;

namespace Mervo.Tests.Game.Scenes.Clothes.LaundryScene;

/// <summary>The laundry, played up to some step.</summary>
internal static class Laundry
{
    public static WashingSceneStates States => WashingSceneStates.instance!;

    public static CharacterAnimationManager Emotions => CharacterAnimationManager.instance!;

    public static Picture? ShownTop => CharacterCreator.instance!.top!.Need<Visual>().Material.MainTexture;

    public static Play Dirty(int character = CharacterKind.Boy) => Play.Open(SceneNames.Washing, character);

    public static Play ReadyToWash()
    {
        var play = Dirty();
        LoadMachine(play);
        Pour(play, play.One<PowderWashing>());
        return play;
    }

    public static Play Dried()
    {
        var play = ReadyToWash();
        RunMachine(play);
        return play;
    }

    public static Play Shivering()
    {
        var play = Dried();
        FillBasket(play);
        return play.Until(Emotions.IsShakingLOOP, "the shivering").Wait(1);
    }
}
