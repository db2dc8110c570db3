/*
 * Writes three picture sheets for each kind of character, then a WAV file for each sound and a
 * table of their levels. Each sheet method sets up a character with Stand, drives it through
 * static instances such as CharacterAnimationManager.instance, and adds pictures of the stage to a
 * ContactSheet. Those instances are looked up after Stand, since they have to belong to the
 * character just made.
 */
using System.Globalization;
using Mervo.Content.Characters;
using Mervo.Engine.Audio.Synthesis;
using Mervo.Game.Scenes.Clothes.DressScene;
using Mervo.Game.Scenes.Clothes.Shared;

namespace Mervo.Playtest;

/// <summary>Contact sheets of the characters, and every sound, to look at and listen to.</summary>
internal static class Sheets
{
    /// <summary>
    /// Fractions of an animation's length. They must rise, because Emotions waits for each in turn
    /// within a single playing of the state.
    /// </summary>
    private static readonly float[] Moments = [0.2f, 0.5f, 0.8f];

    public static bool Write(string folder)
    {
        foreach (int kind in CharacterKind.All)
        {
            string name = Path.Combine(folder, Looks.Of(kind).Name);
            Emotions(kind).Save($"{name}-emotions.png");
            HairAndClothes(kind).Save($"{name}-hair-and-clothes.png");
            Wardrobe(kind).Save($"{name}-wardrobe.png");
        }

        WriteSounds(Path.Combine(folder, "sounds"));
        return true;
    }

    private static Play Stand(int kind, Stance stance = Stance.Standing) => Play.Trial(
        root => Cast.Creator(root, new Vector3(0, -10.5f, 0), new Staging { Size = 1.35f, Stance = stance }),
        new PlayOptions { Character = kind, Size = new Vector2(220, 330) });

    private static ContactSheet Emotions(int kind)
    {
        // Twelve columns: the three moments of a state stand side by side, four states to a row.
        var sheet = new ContactSheet(columns: 4 * Moments.Length);
        string[] seated =
            [Emotion.Pushing, Emotion.LeanForward, Emotion.LeanBackwards, Emotion.PointToHip, Emotion.PointToToilet];
        // Finds the states by reflection, so a new one joins the sheet by itself. Each public
        // field of Emotion must be a static string, or the read or the cast throws.
        var states = typeof(Emotion).GetFields().Select(field => (string)field.GetValue(null)!)
            .Where(state => !state.StartsWith("Stomach"));
        foreach (string state in states)
        {
            // A new play for each state, disposed before the next, so that no pose carries over.
            using var play = Stand(kind, seated.Contains(state) ? Stance.Seated : Stance.Standing);
            var moods = CharacterAnimationManager.instance!.animator.Base;
            moods.Play(state);
            foreach (float moment in Moments)
            {
                // True only for the last moment, 0.8. It is set before the wait, so the frames
                // that lead up to the picture already run with it.
                CharacterAnimationHandler.instance!.needToScaleEyesOnEmotion = moment > Moments[1];
                play.Until(() => moods.NormalisedTime >= moment, state);
                sheet.Add(play.Stage, state);
            }
        }

        return sheet;
    }

    private static ContactSheet HairAndClothes(int kind)
    {
        var sheet = new ContactSheet(columns: 5);
        using var play = Stand(kind);
        var (creator, hair) = (CharacterCreator.instance!, CharacterHairMorpher.instance!);
        // The three rows share one head of hair and must keep this order. The state is set by hand
        // between them to start the next treatment where the last one ended.
        hair.PrepareForBrushing();
        hair.CombPickedUp(Vector2.Zero, Vector2.Zero);
        Row("combing", () => hair.currHairState == HairState.Tidy, () => hair.CombMouseOver(Camera.Main.ToScreen(OverTheHead())));
        hair.currHairState = HairState.Washing;
        Row("showering", () => hair.currHairState == HairState.Wet, () => hair.ShowerHit(OverTheHead()));
        hair.currHairState = HairState.DryingActive;
        // The tool does nothing here: in the DryingActive state, passing frames alone must dry the
        // hair.
        Row("drying", () => hair.isHairDry, () => { });
        hair.currHairState = HairState.Tidy;

        // Zip pairs slots and outfit ids by position, so the order of the slots must match that of
        // Cast.Outfit.Ids.
        foreach (var (slot, garment) in new[] { creator.top, creator.bottom, creator.socks, creator.boots }.Zip(Cast.Outfit.Ids))
        {
            slot!.Need<Visual>().Material.MainTexture = Cast.Outfit[garment];
        }

        foreach (string state in new[] { Emotion.Idle, Emotion.ThankYou, Emotion.Idle3, Emotion.Laugh, Emotion.Angry })
        {
            CharacterAnimationManager.instance!.animator.Base.Play(state);
            sheet.Add(play.Wait(0.4f).Stage, $"dressed, {state}");
        }

        return sheet;

        // Swings with game time in an arc: at the middle the point is (0, 6.5), at either end
        // (4.5, 3.5) or (-4.5, 3.5).
        static Vector2 OverTheHead() => new(4.5f * MathF.Sin(Clock.Time * 3), 6.5f - 3 * MathF.Pow(MathF.Sin(Clock.Time * 3), 2));

        // Five pictures at growing intervals, the last when the tool has done its work.
        void Row(string label, Func<bool> done, Action use)
        {
            float start = Clock.Time;
            // Seconds count from the row's start, and 60 is only a limit. If the tool is done at
            // 3.0 s, the fourth picture is captioned 3.0 s but taken a second later, and the fifth
            // is captioned 4.0 s.
            foreach (float seconds in new[] { 0, 1, 2.2f, 3.6f, 60 })
            {
                for (; Clock.Time < start + seconds && !done(); play.Step())
                {
                    use();
                }

                string caption = $"{label}, {Clock.Time - start:0.0} s";
                sheet.Add(play.Wait(done() ? 1 : 0).Stage, caption);
            }
        }
    }

    /// <summary>
    /// The kind must be from 1 to 4, as it picks the pose by kind - 1: kind 2 gets ThankYou.
    /// </summary>
    private static ContactSheet Wardrobe(int kind)
    {
        List<DressClothes> garments;
        // The garments are still used after their room is disposed, but only for their kind,
        // texture and name.
        using (var room = Play.Open(SceneNames.Dress))
        {
            garments = [.. room.All<DressClothes>().OrderBy(garment => garment.clotheType)];
        }

        // Each character strikes another pose, so that the four sheets also show how the garments move.
        string pose = new[] { Emotion.Idle, Emotion.ThankYou, Emotion.Wow, Emotion.Laugh }[kind - 1];
        var sheet = new ContactSheet(columns: 7);
        using var play = Stand(kind);
        CharacterAnimationManager.instance!.animator.Base.Play(pose);
        play.Wait(0.4f);
        foreach (var garment in garments)
        {
            // Takes each garment off again so that the next is pictured alone. No frame passes in
            // between, so the pose is the same throughout the sheet.
            garment.Kind.Show(garment.textureOnBody);
            sheet.Add(play.Stage, garment.Node.Name);
            garment.Kind.Show(null);
        }

        return sheet;
    }

    private static void WriteSounds(string folder)
    {
        Directory.CreateDirectory(folder);
        List<string> levels = ["sound\tseconds\tpeak dBFS\tloudness dBFS"];
        foreach (var sound in SoundCatalogue.All)
        {
            Wav.Write(Path.Combine(folder, $"{sound.Name}.wav"), sound.Samples);
            // The invariant culture keeps a decimal point in the table on every machine. The
            // columns must follow the order of the heading above.
            levels.Add(string.Create(
                CultureInfo.InvariantCulture,
                $"{sound.Name}\t{sound.Length:0.00}\t{Meter.Peak(sound.Samples):0.0}\t{Meter.Loudness(sound.Samples):0.0}"));
        }

        string table = Path.Combine(folder, "levels.tsv");
        File.WriteAllLines(table, levels);
        Console.WriteLine(table);
    }
}
