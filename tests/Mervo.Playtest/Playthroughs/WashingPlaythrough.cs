/*
 * Plays the laundry from dirty clothes to a warm bathrobe. Finish derives a single number from
 * character and seed, and it settles the detergent, when that is poured and which robe is taken.
 * The machine has to be loaded and its drawer filled before RunMachine presses water, washing and
 * drying in turn, and FillBasket then empties the drum until the bathrobes appear. Uncover clears
 * detergents away whenever one hides the thing to be picked up.
 */
using Mervo.Game.Scenes.Clothes.LaundryScene;

namespace Mervo.Playtest.Playthroughs;

/// <summary>The laundry. The character and the seed choose the detergent, whether it goes in first, and the bathrobe.</summary>
public sealed class WashingPlaythrough : Playthrough
{
    private static readonly Vector2 OutOfTheWay = new(3, 9);

    public override string Scene => SceneNames.Washing;

    private static WashingSceneStates States => WashingSceneStates.instance!;

    /// <summary>Picks a thing up and holds it over a place.</summary>
    public static ScriptedFinger Carry(Play play, Node thing, string place) =>
        play.Finger.Take(thing).Steering(thing).Hold(0.3f).MoveTo(place);

    public static void LoadMachine(Play play)
    {
        // False sorts before true, so garments with needUpperClothe set go in last. The list is
        // fixed before the loop because loading changes the garments.
        var dirty = play.All<WashingClothe>().Where(garment => garment.isDirty).OrderBy(garment => garment.needUpperClothe);
        foreach (var garment in dirty.ToList())
        {
            Uncover(play, garment.Node);
            play.Finger.Take(garment.Node).Steering(garment.Node).MoveTo(new Vector2(-0.5f, -4)).Hold(0.5f).Picture("dirty")
                .MoveTo("Drum").Release();
            play.Until(() => garment.inMachineNow, $"the {garment.Node.Name} to land in the drum", seconds: 2).Wait(0.5f);
        }

        play.Picture("loaded");
    }

    public static void Pour(Play play, Detergent detergent)
    {
        // Finish calls this both before and after loading; a full drawer makes the second call do
        // nothing.
        if (!States.powderFull)
        {
            Uncover(play, detergent.Node);
            play.Finger.Take(detergent.Node).Hold(0.5f).Steering(detergent.entryObj).MoveTo("PouringTarget")
                .Hold(1.8f).Picture("pouring");
            play.Until(() => detergent.powderShuffle.fullOfPowder, "a full drawer", seconds: 3).Picture("poured");
            play.Finger.Release().Hold(0.4f).Picture("dropped").Hold(1);
        }
    }

    public static void RunMachine(Play play)
    {
        Press<WaterButton>(play, () => States.mashineFullOfWater);
        Press<WashingButton>(play, () => States.mashineWashed);
        Press<DryingButton>(play, () => States.mashineDried);
        play.Wait(0.4f).Picture("dry").Wait(0.8f);
    }

    public static void FillBasket(Play play)
    {
        // Takes the remaining garment with the lowest Z each time. MinBy gives null once all are
        // in the basket, and that ends the loop.
        while (play.All<WashingClothe>().Where(garment => !garment.IsInBin).MinBy(garment => garment.Node.Z) is { } garment)
        {
            Carry(play, garment.Node, "PlaceInBasket").MoveTo(new Vector2(4, -6.3f)).Hold(0.3f).Picture("clean").Release();
            play.Until(() => garment.IsInBin, $"the {garment.Node.Name} to drop into the basket", seconds: 1);
            play.Wait(0.3f).Picture("into-basket").Wait(0.5f);
        }

        play.Until(() => play.One<Chalats>().appeared, "the bathrobes", seconds: 2).Wait(0.5f);
    }

    public override void Finish(Play play)
    {
        // Character 1 with seed 3 makes 4: liquid, poured before loading, and the blue robe.
        // Character 1 with seed 2 makes 3: powder, poured after loading, and the pink robe.
        // Remainders 0 and 1 of four pour first, 2 and 3 later.
        int choice = play.Options.Character + play.Options.Seed;
        Detergent detergent = choice % 2 == 0 ? play.One<LiquidBottle>() : play.One<PowderWashing>();
        play.Wait(1);
        if (choice % 4 < 2)
        {
            Pour(play, detergent);
        }

        LoadMachine(play);
        Pour(play, detergent);
        RunMachine(play);
        FillBasket(play);
        if (!States.childInChalat)
        {
            play.Until(() => BodyClothesWashing.instance!.isFreezingNow, "the shivering").Wait(0.7f).Picture("shivering");
            Carry(play, play.Find(choice % 2 == 0 ? "BlueRobe" : "PinkRobe"), "CharacterCentre").Picture("robe").Release();
            play.Wait(1).Picture("warm");
        }
    }

    private static void Press<T>(Play play, Func<bool> done)
        where T : WashingMashineButtons
    {
        var button = play.One<T>();
        // A button whose work is done or under way is not tapped; the method then only waits for
        // the result.
        if (!done() && !button.isInActionNow)
        {
            // The tap waits until the button asks for it.
            play.Until(() => button.needToActivateButtonReminder, $"the {button.Node.Name} to pulse", seconds: 1);
            play.Wait(0.5f).Picture("pulse").Finger.Tap(button.Node).Hold(1.8f).Picture(button.Node.Name);
        }

        play.Until(done, $"the {button.Node.Name} to do its work", seconds: 8);
    }

    // A detergent may have been dropped in front of the thing.
    private static void Uncover(Play play, Node thing)
    {
        foreach (var detergent in play.All<Detergent>().OrderBy(each => each.Node.Z).ToList())
        {
            // Tested again before each detergent, so no more of them are moved than it takes to
            // free a spot.
            if (play.Finger.FreeSpotOn(thing) is null)
            {
                play.Finger.Take(detergent.Node).MoveTo(OutOfTheWay).Release().Hold(1);
            }
        }
    }
}
