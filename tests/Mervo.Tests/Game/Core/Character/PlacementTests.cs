/*
 * Checks what CharacterCreator does with its settings when a character is made, and where
 * CharacterHairAttacher puts hair. The callback given to Standing fills in the creator's fields,
 * and the tests then look at the resulting stage and at CharacterPlaces.
 */
using static Mervo.Tests.Game.Core.Character.EmotionTests;

namespace Mervo.Tests.Game.Core.Character;

public class PlacementTests
{
    [Fact]
    public void The_childs_choice_is_made_with_the_scenes_targets_on_it()
    {
        using var play = Standing(CharacterKind.Dog, creator =>
        {
            // The entries are matched by index: the empty first one is skipped, and the spot
            // belongs to the second place on the face.
            creator.dirtPlaces = [null, creator.Node.Child("Spot")];
            creator.leftArm = creator.Node.Child("Bracelet", 5, 0);
            (creator.needToStartWet, creator.needToStartTidy) = (true, true);
            creator.Node.Child("Not for animals").Add(new DeleteForCharacters { charactersToDelete = [3, 4] });
        });
        var places = CharacterPlaces.instance!;

        Assert.True(CharacterAnimationHandler.instance!.dog);
        Assert.True(play.Wait(0.4f).Find("Spot").Position.FlatDistanceTo(places.dirtsOnFace[1].Position) < 0.001f);
        Assert.Same(places.leftArm, play.Find("Bracelet").Parent);
        Assert.Equal(HairState.Wet, places.characterHairMorpher!.currHairState);
        Assert.Null(play.Stage.Find("Not for animals"));
    }

    [Fact]
    public void The_hair_is_masked_even_when_the_character_cannot_be_made()
    {
        Material[] hair = [.. CharacterKind.All.Select(_ => new Material())];
        using var play = Standing(CharacterKind.Cat, creator =>
        {
            (creator.hairMats, creator.needToMaskHairs) = (hair, true);
            // This template yields a bare node in place of a character, so creation ends with
            // none, yet the cat's hair material must still get its mask.
            creator.character3Prefab = new Template(() => new Node("Scarecrow"));
        });

        Assert.Null(CharacterCreator.instance!.character);
        Assert.Equal([0, 0, 1, 0], hair.Select(material => material.GetFloat(CharacterCreator.MaskOpacity)));
    }

    [Fact]
    public void Hair_is_attached_by_its_offsets()
    {
        using var play = Play.Trial(root => root.Child("Holder").Scaled(2).Child("Wig").Add(new CharacterHairAttacher
        {
            headBone = root.Child("Head"),
            character = root.Child("Body", 1, 2, 5),
            xOffset = 0.2f,
            yOffset = 0.4f,
            zOffset = 0.6f,
        }));

        // The expected x and y are the body's minus the offsets, 1 - 0.2 and 2 - 0.4. The z offset
        // of 0.6 becomes 0.3 under a holder scaled by 2, and the body's z of 5 leaves no trace.
        Assert.True(play.Find("Wig").LocalPosition.IsAt(new Vector3(0.8f, 1.6f, 0.3f)));
    }
}
