/*
 * Opens the washing scene and plays it forward so that tests can start from a known point. The
 * stages build on one another, from Dirty through ReadyToWash and Dried to Shivering, and each
 * hands back a Play that is still open, which the caller must dispose. The accessors read
 * singletons, so use them only after a Play has been opened.
 */
using Mervo.Content;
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

    /// <summary>Puts a plain garment in place of the boy's usual top, sent the same ways.</summary>
    public static GirlWashingClothe PlainTop(Play play, float speed = 0.3f)
    {
        // The usual top gives up its place first, but its node is destroyed last, because the new
        // garment takes its machine, bin and door references from it.
        var usual = play.Find("Top").Need<WashingClothe>();
        usual.Remove();
        var node = play.Stage.Scene.Child("PlainTop", z: -1.6f).With(new Sprite());
        var plain = node.Add(new GirlWashingClothe
        {
            top = true,
            speed = speed,
            touchObj = node.Child("Grip").Touchable(new CircleCollider(1), new Touch { physicalObject = node }),
            placeOnBody = play.Find("TopPlace"),
            placeInMashine = usual.placeInMashine,
            placeInBin = usual.placeInBin,
            washingMashineDoors = usual.washingMashineDoors,
        });
        usual.Node.Destroy();
        return plain;
    }
}
