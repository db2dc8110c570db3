/*
 * Takes the character from wet to dressed: drying, combing, perfume, dye for the boy or the dog
 * while nothing is worn, and then clothes. Most steps first read the scene's shared state and skip
 * what is done, so play can resume after other fingers have been at work. The clothes part opens
 * the wardrobe, scrolls the rack to a garment, pulls it off and drops it on the body, going on
 * until the scene needs no more. TakeOut returns with the garment still held, and PutOn releases
 * it.
 */
using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Playtest.Playthroughs;

/// <summary>Dries, combs and perfumes the character, paints the boy and the dog all over, and puts an outfit on.</summary>
public sealed class DressPlaythrough : Playthrough
{
    public override string Scene => SceneNames.Dress;

    private static DressStates States => DressStates.instance!;

    private static Vector2 Head => CharacterHairMorpher.instance!.Node.XY;

    public override void Finish(Play play)
    {
        Dry(play);
        Comb(play);
        Perfume(play);
        if (play.Options.Character is CharacterKind.Boy or CharacterKind.Dog && !BodyClothes.instance!.WearsAnything)
        {
            Dye(play);
        }

        Dress(play);
    }

    public static void Dry(Play play)
    {
        // Body and hair are judged apart, so either can be skipped alone. The closing waits, 3.2
        // seconds in all, run in both cases.
        if (!States.dryBody)
        {
            var towel = play.One<DressTowel>();
            play.Finger.Take(towel.Node).Rub(play.Find("TicklishTummy"), 1, reach: new Vector2(1.2f, 0.8f)).Picture("towel");
            play.Finger.Rub(play.Find("TicklishTummy"), 15, towel.IsDry, new Vector2(1.2f, 0.8f)).Release().Hold(0.5f);
        }

        if (!States.dryHairs)
        {
            var dryer = play.One<Phen>();
            play.Finger.Take(dryer.Node).Steering(dryer.entryObject).MoveTo(Head + new Vector2(3, 2.2f)).Hold(2).Picture("dryer");
            play.Until(() => CharacterHairMorpher.instance!.isHairDry, "dry hair").Finger.Release();
        }

        play.Wait(0.9f).Picture("dropping-in").Wait(1.3f).Picture("driving-in").Wait(1).Picture("dry");
    }

    public static void Comb(Play play)
    {
        if (!States.hairCombed)
        {
            var comb = play.One<CombDress>();
            var (hair, stroke) = (Head + new Vector2(0, 2.3f), new Vector2(3.2f, 1.4f));
            play.Finger.Take(comb.Node).Steering(comb.entryObj).Rub(hair, 1, reach: stroke).Picture("comb");
            play.Finger.Rub(hair, 20, () => CharacterHairMorpher.instance!.currHairState == HairState.Tidy, stroke);
            play.Finger.Release().Hold(0.8f);
        }
    }

    public static void Perfume(Play play)
    {
        if (!States.perfume)
        {
            var perfume = play.One<DressPerfume>();
            play.Finger.Take(perfume.Node).Steering(perfume.perfumeEntry).MoveTo(Head + new Vector2(3.5f, -2));
            // The fourth spray is only the moment for the picture; the finger holds on until the
            // scene counts the perfume as done.
            play.Until(() => perfume.currentPerfumeSpraysToChangeState >= 4, "some sprays").Wait(0.3f).Picture("perfume");
            play.Until(() => States.perfume, "enough perfume").Finger.Release().Hold(0.5f);
        }
    }

    public static void Dye(Play play)
    {
        var jar = SkinDyes.instance!;
        play.Finger.Take(jar.Node);
        // Each target is rubbed for a fixed time with no check of its own. The wait after the
        // release is what proves the whole dye.
        foreach (var target in jar.targetObjects.Reverse())
        {
            play.Finger.Rub(target.XY - Vector2.UnitY, 1.5f, reach: new Vector2(2, 1));
        }

        play.Finger.Picture("dye").Release();
        play.Until(() => States.dyed, "the full dye").Wait(0.5f).Picture("dyed");
    }

    public static void OpenWardrobe(Play play)
    {
        // Doors that are absent or already open are left alone, but the rack must stop scrolling
        // by itself in either case.
        if (Doors.instance is { isOpened: false } doors)
        {
            play.Finger.Take(doors.Node).Picture("opening").Release();
        }

        play.Wait(0.6f).Until(() => !DressCupboard.instance!.needToAutoScroll, "the rack to rest");
    }

    /// <summary>Scrolls a garment into the window, and pulls it off its hanger.</summary>
    public static ScriptedFinger TakeOut(Play play, DressClothes garment)
    {
        const float longestStroke = 4.5f;
        OpenWardrobe(play);
        play.Until(() => garment.IsHanging, $"{garment.Node.Name} to hang");
        var middle = DressCupboard.instance!.Node.XY;
        for (int strokes = 0; MathF.Abs(middle.Y - garment.Node.Y) > longestStroke && strokes < 30; strokes++)
        {
            // The finger travels twice this half, centred on the window, so one stroke covers the
            // whole gap up to 9 units. A garment 12 above the middle gives -6, cut to -4.5: the
            // finger drags 9 downwards, and if the rack keeps up with it, 3 remain, which is near
            // enough to end the loop.
            var half = new Vector2(0, Math.Clamp((middle.Y - garment.Node.Y) / 2, -longestStroke, longestStroke));
            play.Finger.Press(middle - half).MoveTo(middle + half, speed: 20).Hold(0.1f).Release();
        }

        return play.Finger.Press(garment.Node.XY).MoveTo(garment.Node.XY - new Vector2(3, 0));
    }

    public static void PutOn(Play play, DressClothes garment)
    {
        TakeOut(play, garment).Picture("garment-in-hand").MoveTo("TicklishTummy").Release();
        play.Until(() => garment.onBodyNow, $"{garment.Node.Name} to be worn").Wait(0.8f).Picture(garment.Node.Name);
    }

    private static void Dress(Play play)
    {
        // Each character begins its search further down the rack.
        var rack = DressCupboard.instance!.clothes;
        // Character 1 starts at index 0, character 3 at index 6. The whole rack follows the
        // shortened one, so garments before the start are still reached. The filter runs lazily,
        // after the previous garment is on, so those met twice are judged by what is worn by then.
        int first = (play.Options.Character - 1) * 3;
        foreach (var garment in rack.Skip(first).Concat(rack).Where(IsNeeded))
        {
            PutOn(play, garment);
        }
    }

    /// <summary>
    /// Once the scene is ready for exit nothing more is needed. A one-piece counts as a top, and
    /// socks or boots alone satisfy the last case.
    /// </summary>
    private static bool IsNeeded(DressClothes garment) => !States.readyForExit && !garment.onBodyNow && garment.Kind switch
    {
        GarmentKind.Top or GarmentKind.TopNBottom => !States.dressTop,
        GarmentKind.Bottom => !States.dressBottom,
        _ => !States.dressSocks && !States.dressBoots,
    };
}
