/*
 * Plays the washing machine through simulated touches and checks its buttons, door, water,
 * detergent and looping sound. Tests start from Dirty or ReadyToWash, or open the scene at a
 * chosen size, then use the playthrough's own steps to reach the moment of interest. Most checks
 * read state straight after a touch or a timed hold, so the order of gestures and waits is part of
 * what is tested.
 */
using Mervo.Game.Scenes.Clothes.LaundryScene;
using static Mervo.Playtest.Playthroughs.WashingPlaythrough;
using static Mervo.Tests.Game.Scenes.Clothes.LaundryScene.Laundry;

namespace Mervo.Tests.Game.Scenes.Clothes.LaundryScene;

public sealed class MachineTests
{
    [Fact]
    public void A_button_pressed_out_of_turn_starts_nothing()
    {
        using var play = Dirty();
        // The loop below takes the buttons in this order as the order in which they fall due, so
        // the list must match the machine's sequence.
        var buttons = play.All<WashingMashineButtons>().ToList();
        LoadMachine(play);
        // Null stands for no button being due: every button is tapped, and none may start or show
        // a reminder. Here the clothes are in but the detergent is not.
        PressAllBut(null);
        Pour(play, play.One<LiquidBottle>());
        foreach (var due in buttons)
        {
            // The wrong buttons are tried just before the right one, when the previous step has
            // ended and the machine is silent.
            PressAllBut(due);
            play.Finger.Tap(due.Node);
            Assert.Equal(due.actionSound, AudioPlayer.instance!.sfxLoopingPlayer.Clip);
            play.Until(() => !due.isInActionNow, "the step to end");
        }

        PressAllBut(null);
        Assert.True(States.mashineDried);

        void PressAllBut(WashingMashineButtons? due)
        {
            buttons.FindAll(button => button != due).ForEach(button => play.Finger.Tap(button.Node));
            Assert.DoesNotContain(buttons, button => button.isInActionNow);
            // SingleOrDefault also throws if two buttons show a reminder at once, so this checks
            // that at most one does.
            Assert.Equal(due, buttons.SingleOrDefault(button => button.needToActivateButtonReminder));
            Assert.False(AudioPlayer.instance!.IsPlayingSfxLoop());
        }
    }

    [Fact]
    public void The_water_rises_and_drains_and_the_machine_ends_as_it_stood()
    {
        using var play = ReadyToWash();
        var (water, drum, machine) = (play.Find("Water"), play.Find("Drum"), play.Find("Machine"));
        // Both resting values are read before any button is tapped, as the later steps are
        // compared with them.
        var (low, place) = (water.Y, machine.Position);

        play.Finger.Tap("WaterButton").Hold(3.2f);
        Assert.True(water.Y > drum.Y);
        play.Finger.Tap("WashButton");
        play.Until(() => States.mashineWashed, "the wash");
        Assert.Equal(low, water.Y, 3);
        play.Finger.Tap("DryButton").Hold(1);
        // Sampled in the middle of drying, when the machine must be away from its place; once
        // dried it must be back exactly.
        Assert.NotEqual(place, machine.Position);
        play.Until(() => States.mashineDried, "the drying");
        Assert.Equal(place, machine.Position);
        // The drum need not stop at exactly zero; anything from 0 to 10 passes.
        Assert.InRange(drum.Angles.Z, 0, 10);
    }

    [Fact]
    public void The_door_is_ajar_until_all_is_in_and_locked_while_the_machine_runs()
    {
        using var play = Dirty();
        var door = play.One<WashingMashineDoors>();
        int State() => door.animator.GetInteger(WashingMashineDoors.State);

        // Carry leaves the garment held over the drum, so the door is seen open here and partly
        // closed only after the release.
        Carry(play, play.Find("Top"), "Drum");
        Assert.Equal(WashingMashineDoors.Open, State());
        play.Finger.Release().Hold(0.5f);
        Assert.Equal(WashingMashineDoors.PartlyClosed, State());
        LoadMachine(play);
        Assert.Equal(WashingMashineDoors.FullyClosed, State());

        Pour(play, play.One<LiquidBottle>());
        play.Finger.Tap(door.Node);
        Assert.True(door.opened);
        // The door stands open when the water button is tapped, and the tap on the door that
        // follows must leave it fully closed.
        play.Finger.Tap("WaterButton").Tap(door.Node);
        Assert.Equal(WashingMashineDoors.FullyClosed, State());
        RunMachine(play);
        // The door is open after the run without a tap, so the next tap shuts it.
        Assert.True(door.opened);
        play.Finger.Tap(door.Node);
        Assert.False(door.opened);
    }

    [Theory]
    [InlineData("Bottle", false)]
    [InlineData("PowderBox", true)]
    public void Detergent_poured_first_counts_when_it_is_put_down_and_the_drawer_stays_shut(string name, bool opensAtOnce)
    {
        using var play = Dirty();
        var (detergent, drawer) = (play.Find(name).Need<Detergent>(), play.One<PowderShuffle>());
        play.Finger.Land(detergent.Node.XY);
        // One step lets the landing take effect before the drawer is read: the box opens it at
        // once, the bottle does not.
        play.Step();
        Assert.Equal(opensAtOnce, drawer.opened);

        play.Finger.Hold(0.5f).Steering(detergent.entryObj).MoveTo("PouringTarget").Hold(4);
        // Pouring fills the drawer, but the scene's own powderFull turns true only on the release
        // below, which must also end the looping sound.
        Assert.Equal((true, false), (drawer.fullOfPowder, States.powderFull));
        play.Finger.Release();
        Assert.Equal((true, false), (States.powderFull, AudioPlayer.instance!.IsPlayingSfxLoop()));

        LoadMachine(play);
        Assert.Equal((false, true), (drawer.opened, play.One<WaterButton>().needToActivateButtonReminder));
    }

    [Fact]
    public void A_running_machine_takes_no_detergent_and_keeps_its_own_sound()
    {
        using var play = ReadyToWash();
        var bottle = play.One<LiquidBottle>();
        // The water is already running when the bottle reaches the pouring target, so it must
        // neither pour, tilt nor open the drawer.
        play.Finger.Tap("WaterButton").Take(bottle.Node).Steering(bottle.entryObj).MoveTo("PouringTarget").Hold(0.3f);
        Assert.False(bottle.pouringParticles.Emitting || bottle.powderShuffle.opened);
        Assert.Equal(0, bottle.Node.Angles.Z);
        play.Finger.Release();
        // Checked after the release, since putting the bottle down must not replace or clear the
        // machine's clip.
        Assert.Equal(play.One<WaterButton>().actionSound, AudioPlayer.instance!.sfxLoopingPlayer.Clip);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_bottle_dropped_anywhere_stands_upright_within_reach_and_clear_of_the_basket(int shape)
    {
        using var play = Play.Open(SceneNames.Washing, options: new PlayOptions { Size = PlayOptions.Sizes[shape] });
        var (bottle, view) = (play.Find("Bottle"), Camera.Main.View);
        float basketsLeft = play.Find("Basket").Need<Collider>().Bounds.Min.X;
        // Turns 0 to 35 into a six by six grid: 8 gives column 2, row 1, which lies 0.4 across and
        // 0.2 up the view from its minimum. Columns and rows 0 and 5 fall on the edges.
        foreach (var (column, row) in Enumerable.Range(0, 36).Select(i => (i % 6, i / 6)))
        {
            play.Finger.Take(bottle).MoveTo(view.Min + view.Size * new Vector2(column, row) / 5, speed: 40).Release().Hold(3);
            var bounds = bottle.Need<Collider>().Bounds;
            Assert.True(view.Grown(0.05f).Contains(bounds.Min) && view.Grown(0.05f).Contains(bounds.Max), $"{column}, {row}");
            // Two resting areas are allowed: above 5, or below -11 and wholly left of the basket.
            Assert.True(bounds.Min.Y > 5 || (bounds.Min.Y < -11 && bounds.Max.X < basketsLeft), $"{column}, {row}: {bounds}");
            Assert.Equal(0, Maths.AngleBetween(0, bottle.Angles.Z), 1);
        }
    }
}
