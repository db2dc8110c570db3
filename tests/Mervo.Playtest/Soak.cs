/*
 * Visits the rooms over and over in a real window and compares the memory in use after the first
 * ten visits with that after all hundred. One Play lasts throughout, so whatever a visit leaves
 * behind adds up. StepAndShow is its host: it steps the stage, sweeps, and paints every eighth
 * frame.
 */
using Mervo.Desktop;

namespace Mervo.Playtest;

/// <summary>The verb that goes in and out of the rooms a hundred times, and fails if memory keeps growing.</summary>
internal static class Soak
{
    private const int SettledAfter = 10;
    private const int Visits = 100;
    /// <summary>
    /// A factor: 200 MB after the settling visits allows up to 220 MB at the end.
    /// </summary>
    private const float MostGrowth = 1.1f;
    private const int FramesPerPicture = 8;

    public static bool Run() => RealWindow.Use(window =>
    {
        // Both are made in the first step, since they need the stage that the host is given.
        Painter? painter = null;
        Sweeper? sweeper = null;
        using var play = Play.Start(new PlayOptions { Size = window.PixelSize, IsShown = true, Host = StepAndShow });
        Playthrough[] rooms = [.. Playthrough.Rooms];
        // Going in and out once leaves the play at the menu, where Visit finds the rooms' buttons.
        rooms[0].Enter(play);
        MenuWay.Back(play);
        // The left call runs first: 10 visits, then 90 more, each call starting again at the first
        // room.
        long settled = Visit(play, rooms, SettledAfter), last = Visit(play, rooms, Visits - SettledAfter);
        Console.WriteLine($"{settled >> 20} MB after {SettledAfter} visits, {last >> 20} MB after {Visits}");
        painter?.Dispose();
        return last <= settled * MostGrowth;

        void StepAndShow(Stage stage)
        {
            stage.Step();
            (sweeper ??= new Sweeper(stage)).AfterStep();
            if (stage.Frame % FramesPerPicture == 0)
            {
                window.Show(painter ??= new Painter(stage));
            }
        }
    });

    private static long Visit(Play play, Playthrough[] rooms, int visits)
    {
        for (int visit = 0; visit < visits; visit++)
        {
            var room = rooms[visit % rooms.Length];
            play.Finger.Tap($"{room.Name}Button");
            play.Until(() => play.Stage.SceneName == room.Scene, room.Scene);
            new Monkey(play, room.IsWayOut).Run(seconds: 2);
            MenuWay.Back(play);
        }

        // Physical memory of the whole process, so pictures and sounds outside the managed heap
        // count too.
        return Environment.WorkingSet;
    }
}
