/*
 * Checks what a bathrobe does for a shivering character when it is put on, taken off again or
 * exchanged. Each test starts from Shivering, moves robes with Carry and releases the finger
 * itself, as the moment of release matters. The outcome is read from States.childInChalat, the
 * texture shown on the body and the character's emotion.
 */
using Mervo.Game.Scenes.Clothes.LaundryScene;
using static Mervo.Playtest.Playthroughs.WashingPlaythrough;
using static Mervo.Tests.Game.Scenes.Clothes.LaundryScene.Laundry;

namespace Mervo.Tests.Game.Scenes.Clothes.LaundryScene;

public sealed class BathrobeTests
{
    [Fact]
    public void A_robe_ends_the_shivering_at_once_and_the_thanks_are_not_cut_short()
    {
        using var play = Shivering();
        Carry(play, play.Find("PinkRobe"), "CharacterCentre").Release();
        // WaitFor gives false when the time runs out, so the shivering must not return for 0.6
        // seconds. The thanks must still be playing after that.
        Assert.False(play.WaitFor(() => BodyClothesWashing.instance!.isFreezingNow, seconds: 0.6f));
        Assert.Equal((true, Emotion.ThankYou), (States.childInChalat, Emotions.animationState));
    }

    [Fact]
    public void A_robe_taken_off_at_once_does_not_count_but_one_that_falls_back_on_does()
    {
        using var play = Shivering();
        var robe = play.Find("PinkRobe");
        Carry(play, robe, "CharacterCentre").Release();
        // The robe is taken again straight after it was dropped, before it could count, so the
        // shivering goes on.
        Carry(play, robe, "PinkRobeHanger").Release().Hold(3);
        Assert.Equal((false, null, true), (States.childInChalat, ShownTop, Emotions.IsShakingLOOP()));

        Carry(play, robe, "CharacterCentre").Release();
        // The drum does not accept a robe, so it flies back to the body. It does not count while
        // in the air, only once it is on again.
        Carry(play, robe, "Drum").Release();
        Assert.False(States.childInChalat);
        play.Until(() => ExitButton.instance!.readyForExit, "the applause", seconds: 4);
        Assert.Equal(robe.Need<Chalats>().textureOnBody, ShownTop);
    }

    [Fact]
    public void The_second_robe_sends_the_first_back_to_its_hanger()
    {
        using var play = Shivering();
        var (first, second) = (play.Find("PinkRobe").Need<Chalats>(), play.Find("BlueRobe").Need<Chalats>());
        // Ten seconds let the first robe settle, so the exchange starts from a calm character.
        Carry(play, first.Node, "CharacterCentre").Release().Hold(10);
        Carry(play, second.Node, "CharacterCentre").Release().Hold(0.5f);

        Assert.Equal((second.textureOnBody, true, true), (ShownTop, States.childInChalat, Emotions.IsSmiling()));
        Assert.Equal((first.hangingPlace.Position, Vector3.One), (first.Node.Position, first.Node.LocalScale));
        // A robe on its hanger shows its own picture again, and not just the texture on the body.
        Assert.NotNull(first.spriteRenderer.Picture);
    }
}
