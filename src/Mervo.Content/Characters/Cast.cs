using Mervo.Content.Sounds;

namespace Mervo.Content.Characters;

/// <summary>The boy, the girl, the cat and the dog, ready for a room or for the menu.</summary>
public static class Cast
{
    // In world units at size 1: a comb or a drop reaches about a third of the way across the head.
    private const float CombReach = 3;
    private const float ShowerReach = 3;

    /// <summary>The kind that the scene being built will show.</summary>
    public static int Chosen => NextLevelName.character == 0 ? CharacterKind.Boy : NextLevelName.character;

    /// <summary>
    /// Keeps the chosen character's voice, if one is chosen, for the room after the scene being built: making it anew
    /// takes half a second of work.
    /// </summary>
    public static void KeepVoice()
    {
        if (NextLevelName.character != 0)
        {
            Voice.Of(NextLevelName.character).Wanted();
        }
    }

    /// <summary>Clothes that show how a garment is cut into pieces: "jumper", "trousers", "socks" and "shoes".</summary>
    public static Sheet Outfit => Art.Sheet("Characters/Art/outfit");

    /// <summary>Puts the child's character into a room, with its voice. The room then sets its targets on the creator.</summary>
    /// <param name="position">Between the feet.</param>
    public static CharacterCreator Creator(Node parent, Vector3 position, Staging staging)
    {
        Material[] hair = [.. CharacterKind.All.Select(_ => Hairdo.NewMaterial())];
        return parent.Child("CharacterCreator", position).With(SoundsOf(Voice.Of(Chosen).Wanted())).Add(new CharacterCreator
        {
            character1Prefab = Prefab(CharacterKind.Boy),
            character2Prefab = Prefab(CharacterKind.Girl),
            character3Prefab = Prefab(CharacterKind.Cat),
            character4Prefab = Prefab(CharacterKind.Dog),
            characterSize = [.. CharacterKind.All.Select(_ => staging.Size)],
            isSitting = staging.Stance == Stance.Seated,
            hairMats = hair,
        });

        Template Prefab(int kind)
        {
            var body = new Material { MaskName = CharacterCreator.MaskAlphaTex };
            return new Template(
                () => BringToLife(new Kit(Looks.Of(kind), staging, body, hair[kind - 1])), preload: kind == Chosen);
        }
    }

    /// <summary>A character that only stands there, blinks and waves. Any number can be in one scene.</summary>
    public static Node Greeter(int kind, float size, int order, Stance stance = Stance.Standing)
    {
        var staging = new Staging { Size = size, Order = order, Stance = stance };
        var puppet = new Puppet(new Kit(Looks.Of(kind), staging, new Material(), Hairdo.NewMaterial()));
        return puppet.Root.Scaled(size).With(new Motions(puppet).Greeting());
    }

    private static Node BringToLife(Kit kit)
    {
        var puppet = new Puppet(kit);
        var animator = puppet.Root.Add(new Motions(puppet).Emotions());
        var locks = puppet.Head.Hair.Parts;
        var (width, height) = kit.Looks.IsAnimal ? (7, 3.6f) : (10, 2.8f);
        var combable = new BoxCollider(width, 6) { Offset = new Vector2(0, height) };
        var hair = puppet.Head.Hair.Root.With(combable).Add(new CharacterHairMorpher
        {
            hairParts = locks,
            hairPartBrushSpeedMultipliers = [.. locks.Select(_ => kit.Looks.IsAnimal ? 0.12f : 0.3f)],
            maxBrushEffectDistance = CombReach * kit.Staging.Size,
            maxShowerEffectDistance = ShowerReach * kit.Staging.Size,
        });
        return puppet.Root
            .With(puppet.Places(hair))
            .With(new CharacterAnimationManager { newSounds = true })
            .With(EyesOf(puppet, animator))
            .With(new CharacterEyesFollow());
    }

    private static CharacterAnimationHandler EyesOf(Puppet puppet, Animator animator)
    {
        var (left, right, kind) = (puppet.Head.LeftEye, puppet.Head.RightEye, puppet.Looks.Kind);
        return new CharacterAnimationHandler
        {
            animator = animator,
            boy = kind == CharacterKind.Boy,
            girl = kind == CharacterKind.Girl,
            cat = kind == CharacterKind.Cat,
            dog = kind == CharacterKind.Dog,
            sitting = puppet.IsSeated,
            leftEye = left.Ball,
            rightEye = right.Ball,
            flipUpEyesUp = [left.UpLid, right.UpLid],
            flipUpEyesDown = [left.DownLid, right.DownLid],
            flipDownEyes = [.. left.Open, .. right.Open],
        };
    }

    private static CharacterSounds SoundsOf(Voice voice) => new()
    {
        idle02 = voice.Idle,
        smile = voice.Smile,
        thankYou = voice.ThankYou,
        laugh = voice.Laugh,
        amazed = voice.Amazed,
        amazed2 = voice.Amazed2,
        angry = voice.Angry,
        shaking = voice.Shaking,
        windBlowIntoFace = voice.Wind,
        blowBubbles = voice.BlowBubbles,
        teethBrushing = voice.TeethBrushing,
        blindedNMouthShuted = voice.EyesShut,
        blindedNMouthShutedStrong = voice.EyesShutTight,
        smelling = voice.Smelling,
        shitting = voice.Pushing,
        pee = voice.Pee,
        dogTongue = voice.DogTongue,
        miau = voice.Miau,
        noseRun = voice.NoseBlow,
        wellDone = voice.WellDone,
    };
}
