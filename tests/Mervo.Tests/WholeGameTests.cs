/*
 * Puts each room through two checks: disturbing it at moments spread over its playthrough, and
 * confirming that its scene can be collected once left.
 */
using System.Runtime.CompilerServices;

namespace Mervo.Tests;

public class WholeGameTests
{
    private const int InterruptionsPerRoom = 6;

    public static TheoryData<string> Rooms => [.. Playthrough.Rooms.Select(room => room.Name)];

    [Theory]
    [MemberData(nameof(Rooms))]
    public void A_room_can_be_left_or_disturbed_in_the_middle_of_an_action(string room)
    {
        var interruptions = new Interruptions(Playthrough.Named(room)!, new PlayOptions { Character = CharacterKind.Girl });
        var (moments, mishaps) = (interruptions.Moments(), Enum.GetValues<Mishap>());

        for (int i = 0; i < InterruptionsPerRoom; i++)
        {
            // Picks the middle of each of six equal slices: 60 moments give 5, 15, 25 and so on to
            // 55. The mishaps are taken in turn, starting over when they run out.
            interruptions.Run(moments[(2 * i + 1) * moments.Count / (2 * InterruptionsPerRoom)], mishaps[i % mishaps.Length]);
        }
    }

    [Theory]
    [MemberData(nameof(Rooms))]
    public void Nothing_holds_on_to_a_room_that_was_left(string room)
    {
        using var play = Play.Start();

        var left = PlayAndLeave(play, Playthrough.Named(room)!);
        GC.Collect();

        Assert.False(left.IsAlive);
    }

    /// <summary>
    /// Kept out of line so that no reference to the scene lingers in the caller's frame during the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference PlayAndLeave(Play play, Playthrough playthrough)
    {
        playthrough.Enter(play);
        var room = new WeakReference(play.Stage.Scene);
        playthrough.FinishAndLeave(play);
        return room;
    }
}
