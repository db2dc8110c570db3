/*
 * Turns a scene argument and option words into playthroughs, runs them in parallel and tells
 * whether all came through. The three verbs differ in the options they name and in the delegate
 * that does the work. All of them go through Each, which builds one run per scene, character and
 * seed, and Report, which makes each outcome a console line and a bool.
 */
using System.Collections.Concurrent;

namespace Mervo.Playtest;

/// <summary>The verbs that run playthroughs: undisturbed, after the monkey, or broken off.</summary>
internal static class Runs
{
    private const int UsualMonkeySeconds = 60;

    public static bool Play(string scene, string[] words) =>
        Finish(scene, new Arguments(words, "--character", "--seed", "--size", "--pictures", "--sound"), monkeySeconds: 0);

    public static bool Monkey(string scene, string[] words)
    {
        var arguments = new Arguments(words, "--character", "--seed", "--seeds", "--seconds", "--size", "--pictures");
        return Finish(scene, arguments, arguments.Number("--seconds") ?? UsualMonkeySeconds);
    }

    public static bool Interrupt(string scene, string[] words)
    {
        // Intersect drops the playthroughs that are not rooms and keeps the order of Named.
        var rooms = Named(scene).Intersect(Playthrough.Rooms.Select(room => room.Name));
        return Each([.. rooms], new Arguments(words, "--character", "--seed"), (playthrough, options) =>
        {
            var interruptions = new Interruptions(playthrough, options);
            var mishaps = Enum.GetValues<Mishap>();
            // Pairs each moment with each mishap, so 10 moments and 3 mishaps make 30 cases. They
            // run one after another, and the first exception ends the rest and fails this
            // playthrough.
            var cases = (from frame in interruptions.Moments() from mishap in mishaps select (frame, mishap)).ToList();
            cases.ForEach(each => interruptions.Run(each.frame, each.mishap));
            return $"came through {cases.Count} interruptions";
        });
    }

    /// <summary>The playthroughs that a SCENE argument stands for.</summary>
    public static string[] Named(string scene) => scene == "all" ? [.. Playthrough.Names]
        : Playthrough.Names.Contains(scene)
            ? [scene, .. Playthrough.Names.Where(name => name != scene && Playthrough.Named(name)!.Scene == scene)]
        : throw new FormatException($"There is no scene \"{scene}\", only {string.Join(", ", Playthrough.Names)} and all");

    private static bool Finish(string scene, Arguments arguments, int monkeySeconds) => Each(
        Named(scene),
        arguments,
        (playthrough, options) => $"finished in {playthrough.Run(options, monkeySeconds):0.0} s of game time");

    private static bool Each(string[] names, Arguments arguments, Func<Playthrough, PlayOptions, string> run)
    {
        // With "--seed 5 --seeds 3" the seeds are 5, 6 and 7, and with neither option just 1. Two
        // scenes, four characters and three seeds make 24 runs.
        var runs = (
            from name in names
            from character in arguments.Characters
            from seed in Enumerable.Range(arguments.Number("--seed") ?? 1, arguments.Number("--seeds") ?? 1)
            select (Name: name, Options: new PlayOptions
            {
                Character = character,
                Seed = seed,
                Size = arguments.Size ?? new PlayOptions().Size,
                Pictures = arguments.Text("--pictures"),
            })).ToList();
        string? sound = arguments.Text("--sound");
        // Counts the failures instead of stopping at the first, so that each run gets its line.
        // Load balancing hands out runs as threads come free, since some take longer than others.
        return Partitioner.Create(runs, loadBalance: true).AsParallel().Count(each =>
        {
            var (name, options) = each;
            // Keeps parallel runs from writing to one file: "a.wav" becomes "a.Bath-2.wav" for
            // character 2 in Bath. Without a sound option the path stays null.
            string? file = runs.Count > 1 ? Path.ChangeExtension(sound, $"{name}-{options.Character}.wav") : sound;
            return !Report(Playthrough.Named(name)!, options with { SoundFile = file }, run);
        }) == 0;
    }

    /// <summary>
    /// Catches every exception here, because one that escaped would end the whole parallel query. A
    /// PlayFailure prints its message alone, anything else its full text with the stack trace.
    /// </summary>
    private static bool Report(Playthrough playthrough, PlayOptions options, Func<Playthrough, PlayOptions, string> run)
    {
        string title = $"{playthrough.Name}, character {options.Character}, seed {options.Seed}";
        try
        {
            Console.WriteLine($"{title}: {run(playthrough, options)}");
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{title}: FAILED: {(fault is PlayFailure ? fault.Message : fault)}");
            return false;
        }
    }
}
