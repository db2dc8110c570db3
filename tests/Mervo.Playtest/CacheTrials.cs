/*
 * Runs one of three trials, chosen by a word, in a folder made for the run and deleted after it.
 * The frames and disk trials play the menu in this process, through Leave and Download, against a
 * PromotionServer whose sets Offer fills with noise pictures. The kill trials launch this program
 * again through Start; that process enters at Child and loops until it is killed, and the parent
 * then opens the same folder to see what survived. The frames and disk trials print figures
 * without judging them, while the kill trials also decide success.
 */
using System.Diagnostics;
using Mervo.Game.Parents.Downloads;
using Mervo.Game.Parents.Promotion;
using SkiaSharp;
using static Mervo.Playtest.PromotionServer;

namespace Mervo.Playtest;

/// <summary>
/// The verb that tries the promotion cache and the settings against a hostile or a very large server, in real time and
/// in a data folder of its own: how long the longest frame is while the menu is left, how large the data folder grows
/// during two replacements of a set, and what a start finds after the game has been killed at random moments.
/// </summary>
internal static class CacheTrials
{
    /// <summary>
    /// Sets the sizes quoted in the reports: 200 pictures of 15 MB make about 3 GB, and 200 of 560
    /// KB about 110 MB.
    /// </summary>
    private const int LargeSet = 200;
    private const int Kills = 50;

    // The menu's own first second, while it builds its screens, is the same whatever the server does.
    private const int SettledAfter = 60;

    public static bool Run(string what, string[] words)
    {
        var arguments = new Arguments(words, "--folder");
        // A folder of its own, even inside one that is named, since it is removed at the end.
        string folder = Path.Join(arguments.Text("--folder") ?? Path.GetTempPath(), $"mervo-cache-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        try
        {
            // The single & in the kills case runs the second trial even when the first has failed,
            // so both report. An unknown word throws, and the folder is still removed.
            return what switch
            {
                "frames" => Frames(folder),
                "disk" => Disk(folder),
                "kills" => KillsDuringSwaps(folder) & KillsDuringSaves(folder),
                _ => throw new FormatException("cache frames | disk | kills [--folder DIR]"),
            };
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>What a child process does until it is killed.</summary>
    public static bool Child(string what, string folder, string server)
    {
        var options = new PlayOptions { DataFolder = folder, Publisher = new() { Server = server }, WaitsForAssets = false };
        using var play = Play.Start(options);
        if (what == "settings")
        {
            // The padding's length changes with the count, from 0 to 4999 characters, so
            // successive saves differ in size.
            for (int count = 1; ; count++)
            {
                play.Stage.Settings.Set("count", count);
                play.Stage.Settings.Set("padding", new string('x', count % 5000));
                play.Stage.Settings.Save();
                if (count == 1)
                {
                    // Written only after the first Save has returned. KillsDuringSaves waits for
                    // this line, and so can demand a saved count after every kill.
                    Console.WriteLine("saving");
                }
            }
        }

        while (true)
        {
            play.Step();
            Thread.Sleep(1);
        }
    }

    private static bool Frames(string folder)
    {
        Console.WriteLine("case                                       longest frame ms  after leaving ms  grid shown at s");
        using var server = new PromotionServer();
        // A condition that is true at once still waits for the settling frames and one second more
        // before the menu is left.
        Report("leaving with the usual set, the first time", Leave(folder, server, until: _ => true));
        Report("leaving with the usual set", Leave(folder, server, until: _ => true));

        const string slow = "/pictures/app-2.png";
        server.Answers[slow] = new Answer(WithPrivateChunk(server.Answers[slow].Body, 15 << 20));
        // A condition that never holds keeps the menu open, so the column for frames after leaving
        // stays at 0.
        Report("staying with a slow picture", Leave(folder, server, until: _ => false));
        Report("leaving 1 s after asking for it", Leave(folder, server, until: _ => server.Requests.Contains(slow)));

        Offer(server, Noise(15 << 20), "huge");
        Report("leaving 1 s after the 8th of a 3 GB set", Leave(folder, server, until: _ => Asked(server, "huge") >= 8));
        Report("leaving 1 s after its last, or its end", Leave(folder, server, until: IsOver("huge")));

        Offer(server, Noise(560 << 10), "fitting");
        Report("leaving 1 s after the last of 110 MB", Leave(folder, server, until: IsOver("fitting")));
        return true;

        // Also true once neither loader is busy, because a download that stops short would never
        // reach the 201 requests.
        Func<Play, bool> IsOver(string prefix) => play => Asked(server, prefix) == LargeSet + 1 || !IsLoading(play);

        static void Report(string name, (double Longest, double After, double? Shown) figures) => Console.WriteLine(
            $"{name,-43}{figures.Longest,16:F1}{figures.After,18:F1}{figures.Shown?.ToString("F1") ?? "-",17}");
    }

    // The menu builds its parents' area in frames to spare, which come in real time.
    private static ImagePlacer Grid(Play play)
    {
        // The limit of 30 s ends the wait if no grid ever comes.
        var clock = Stopwatch.StartNew();
        for (long frame = 1; !play.All<ImagePlacer>().Any() && clock.Elapsed.TotalSeconds < 30; frame++)
        {
            play.Step();
            Pace(clock, frame);
        }

        return play.One<ImagePlacer>();
    }

    private static int Asked(PromotionServer server, string prefix) =>
        server.Requests.Count(path => path.StartsWith($"/pictures/{prefix}-"));

    private static bool IsLoading(Play play) =>
        play.One<LoadFromInternet>().isLoadingNowMoreApps || play.One<LoadLocaly>().isLoadingNowMoreApps;

    /// <summary>
    /// Opens the menu over the last set, leaves it for a room a second after the condition first holds, and times every
    /// frame after the first second. A menu that is never left is watched for 40 s, or until its grid has been shown anew.
    /// </summary>
    private static (double Longest, double After, double? Shown) Leave(
        string folder, PromotionServer server, Func<Play, bool> until)
    {
        // Each case starts from the same cache: the folder is emptied, then filled with the usual
        // set from a server of its own.
        Purge(folder);
        using (var usual = new PromotionServer())
        {
            Download(folder, usual, seconds: 60);
        }

        // Requests left from the case before would satisfy the condition too early: the slow
        // picture, for one, may already have been asked for.
        server.Requests.Clear();
        var options = new PlayOptions { DataFolder = folder, Publisher = server.Publisher, WaitsForAssets = false };
        var clock = Stopwatch.StartNew();
        double longest = 0, after = 0;
        double? shown = null, held = null, leftAt = null;
        using (var play = Play.Start(options))
        {
            var grid = Grid(play);
            // Clears the grid taken from the cache, so that buttons found later mean it has been
            // drawn anew.
            grid.CleanDrawPlace();
            // Runs for at most 40 s while the menu is open, or for 3 s after it has been left.
            for (long frame = 1; leftAt is null ? clock.Elapsed.TotalSeconds < 40 : clock.Elapsed.TotalSeconds < leftAt + 3; frame++)
            {
                long start = Stopwatch.GetTimestamp();
                play.Step();
                double took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                // Frames after leaving count here as well, so this figure is never below the one
                // for after leaving.
                longest = frame > SettledAfter ? Math.Max(longest, took) : longest;
                double now = clock.Elapsed.TotalSeconds;
                if (leftAt is not null)
                {
                    after = Math.Max(after, took);
                }
                else if (frame > SettledAfter)
                {
                    // Both times keep the first moment their condition was seen, even if it stops
                    // holding later.
                    shown ??= grid.createdImageButtons.Count > 0 ? now : null;
                    held ??= until(play) ? now : null;
                    // While held is null this comparison is false, so the menu cannot be left
                    // before the condition has held. Held at 2.0 s, it is left on the first frame
                    // past 3.0 s.
                    if (now > held + 1)
                    {
                        leftAt = now;
                        play.Stage.LoadScene(Playthrough.Rooms.First().Scene);
                    }
                    else if (held is null && shown is not null && !IsLoading(play))
                    {
                        // Nothing more can be learnt here: the new grid is up, loading is over and
                        // the condition has not held.
                        break;
                    }
                }

                Pace(clock, frame);
            }
        }

        return (longest, after, shown);
    }

    /// <summary>Replaces a set twice, from the server's first set, and watches how much the data folder holds.</summary>
    private static bool Disk(string folder)
    {
        using var server = new PromotionServer();
        foreach (var (name, size) in (ReadOnlySpan<(string, int)>)[("large", 15 << 20), ("fitting", 560 << 10)])
        {
            Purge(folder);
            long largest = 0;
            using var watching = new CancellationTokenSource();
            // Samples the folder on another thread while the swaps run, pausing 5 ms between
            // looks, so a shorter peak can be missed.
            var watcher = Task.Run(() =>
            {
                while (!watching.IsCancellationRequested)
                {
                    largest = Math.Max(largest, Size(folder));
                    Thread.Sleep(5);
                }
            });

            var picture = Noise(size);
            string[] shown = [];
            // A new prefix gives the pictures new paths, so the second set shares none with the
            // first.
            foreach (string prefix in (ReadOnlySpan<string>)[$"{name}a", $"{name}b"])
            {
                Offer(server, picture, prefix);
                shown = Download(folder, server, seconds: 600);
            }

            watching.Cancel();
            // The watcher must have finished before largest is read, since it writes that variable
            // from its own thread.
            watcher.Wait();
            Console.WriteLine($"two swaps of {LargeSet} pictures of {size >> 10} KB: largest {largest / 1e9:F3} GB, "
                + $"after {Size(folder) / 1e9:F3} GB, {shown.Length} shown");
        }

        return true;
    }

    private static bool KillsDuringSwaps(string folder)
    {
        using var server = new PromotionServer();
        var picture = Noise(256 << 10);
        Offer(server, picture, "first");
        // Times one full download, so that the random kills below can fall anywhere from the
        // child's launch to about its end.
        var clock = Stopwatch.StartNew();
        Download(folder, server, seconds: 60);

        // A child takes about as long, and a second more to start.
        var whole = clock.Elapsed + TimeSpan.FromSeconds(1);
        // The second set's expected names are derived from the first's by changing the prefix,
        // which saves downloading it for comparison.
        string[] first = Shown(folder), second = [.. first.Select(name => name.Replace("first", "second"))];
        Dictionary<string, int> found = [];
        // The fixed seed repeats the same draws in each run, though the delays still scale with
        // the measured time.
        var dice = new Random(16);
        for (int kill = 0; kill < Kills; kill++)
        {
            // Even kills offer the second set and odd ones the first, so a swap that was completed
            // is followed by one back.
            Offer(server, picture, kill % 2 == 0 ? "second" : "first");
            var child = Start(folder, server, "swap");
            Thread.Sleep(dice.Next((int)whole.TotalMilliseconds));
            child.Kill();
            child.WaitForExit();
            string[] now = Shown(folder);
            // Order counts in the comparison. Anything but a whole set is recorded by its size,
            // such as "120 pictures", and fails the trial.
            string set = now.SequenceEqual(first) ? "first" : now.SequenceEqual(second) ? "second" : $"{now.Length} pictures";
            found[set] = found.GetValueOrDefault(set) + 1;
        }

        Console.WriteLine($"{Kills} kills during a swap of {LargeSet} pictures, then a start without the server: "
            + string.Join(", ", found.Select(pair => $"{pair.Key} set {pair.Value}")));
        return found.Keys.All(set => set is "first" or "second");
    }

    private static bool KillsDuringSaves(string folder)
    {
        Purge(folder);
        int damaged = 0, started = 0;
        var dice = new Random(16);
        for (int kill = 0; kill < Kills; kill++)
        {
            var child = Start(folder, "", "settings", isHeard: true);
            // Needs the redirected output that isHeard asks for. Without this wait a kill could
            // come before anything was saved.
            child.StandardOutput.ReadLine();
            Thread.Sleep(dice.Next(500));
            child.Kill();
            child.WaitForExit();
            using var play = Play.Start(new PlayOptions { DataFolder = folder });
            started += play.Stage.Settings.GetInt("count") > 0 ? 1 : 0;
            damaged += File.Exists(Path.Join(folder, "settings.json.damaged")) ? 1 : 0;
        }

        Console.WriteLine($"{Kills} kills during settings saves: {started} starts found a saved count, {damaged} found damage");
        // Each of the 50 starts must find a count above zero, and none may see a settings file set
        // aside as damaged.
        return started == Kills && damaged == 0;
    }

    private static Process Start(string folder, PromotionServer server, string what) => Start(folder, server.Address, what);

    private static Process Start(string folder, string server, string what, bool isHeard = false)
    {
        string host = Environment.ProcessPath!;
        // When the process is the dotnet host, the assembly's path must come first among the
        // arguments; a program with its own executable needs none.
        List<string> words = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(CacheTrials).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(host, [.. words, "cache-child", what, folder, server])
        {
            RedirectStandardOutput = isHeard,
        })!;
    }

    /// <summary>Opens the menu until the downloads are over, and tells what the grid shows.</summary>
    private static string[] Download(string folder, PromotionServer server, float seconds)
    {
        var options = new PlayOptions { DataFolder = folder, Publisher = server.Publisher, WaitsForAssets = false };
        using var play = Play.Start(options);
        var grid = Grid(play);
        var clock = Stopwatch.StartNew();
        for (long frame = 1; clock.Elapsed.TotalSeconds < seconds; frame++)
        {
            play.Step();
            // At first the loaders may not have begun, and would look finished, so idleness counts
            // only after 60 frames.
            if (frame > 60 && !IsLoading(play))
            {
                break;
            }

            Pace(clock, frame);
        }

        // Returns whatever the grid holds, even if the time ran out before loading ended.
        return [.. grid.createdImageButtons.Select(entry => entry.Name)];
    }

    /// <summary>What a start without the server shows from the cache.</summary>
    private static string[] Shown(string folder)
    {
        using var server = new PromotionServer();
        // The server lends only its address and is closed before the menu opens. The using
        // disposes of it again on return, so Dispose must bear a second call.
        server.Dispose();
        return Download(folder, server, seconds: 30);
    }

    private static void Offer(PromotionServer server, byte[] picture, string prefix)
    {
        // With 200 pictures the first group gets 100 and the others 99.
        server.Offer(GoogleList, firstGroup: LargeSet / 2, others: LargeSet - 1 - LargeSet / 2, prefix: prefix);
        // The list is a copy of the matching paths, so the loop does not walk the keys while it
        // replaces their answers.
        foreach (var path in server.Answers.Keys.Where(path => path.StartsWith($"/pictures/{prefix}-")).ToList())
        {
            server.Answers[path] = new Answer(picture);
        }
    }

    /// <summary>A PNG of noise, which does not compress, of about the given size.</summary>
    private static byte[] Noise(int size)
    {
        // An opaque picture holds three bytes of colour per pixel. For 256 KB that is 262144 / 3 =
        // 87381 pixels, so a side of 295.
        int side = (int)Math.Sqrt(size / 3.0);
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Opaque));
        // Seeded by the side, so the same size gives the same noise again.
        var random = new Random(side);
        var pixels = bitmap.GetPixelSpan();
        random.NextBytes(pixels);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    private static void Pace(Stopwatch clock, long frame)
    {
        // The due time is reckoned from the clock's start and not from the last frame, so after a
        // slow frame the next ones run without sleeping until they have caught up.
        var due = TimeSpan.FromSeconds(frame * (double)Clock.Delta) - clock.Elapsed;
        if (due > TimeSpan.Zero)
        {
            Thread.Sleep(due);
        }
    }

    private static void Purge(string folder)
    {
        // Empties the folder but keeps the folder itself, which later plays use again.
        foreach (string below in Directory.GetFileSystemEntries(folder))
        {
            if (Directory.Exists(below))
            {
                Directory.Delete(below, recursive: true);
            }
            else
            {
                File.Delete(below);
            }
        }
    }

    private static long Size(string folder)
    {
        try
        {
            return new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file =>
            {
                try
                {
                    return file.Length;
                }
                catch (IOException)
                {
                    // A file can vanish between being listed and being measured, as the game
                    // replaces its cache meanwhile. It then counts as nothing.
                    return 0;
                }
            });
        }
        catch (IOException)
        {
            // A directory that vanishes during the walk spoils the whole sample; as 0 it cannot
            // raise the maximum that Disk keeps.
            return 0;
        }
    }
}
