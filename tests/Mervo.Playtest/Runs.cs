namespace Mervo.Playtest;

/// <summary>The verbs that run playthroughs, with or without the monkey.</summary>
internal static class Runs
{
    private const int UsualMonkeySeconds = 60;

    public static bool Play(string scene, string[] words) =>
        Run(scene, new Arguments(words, "--character", "--seed", "--size", "--pictures", "--sound"), monkeySeconds: 0);

    public static bool Monkey(string scene, string[] words)
    {
        var arguments = new Arguments(words, "--character", "--seed", "--seeds", "--seconds", "--size", "--pictures");
        return Run(scene, arguments, arguments.Number("--seconds") ?? UsualMonkeySeconds);
    }

    /// <summary>The playthroughs that a SCENE argument stands for.</summary>
    public static string[] Named(string scene) => scene == "all" ? [.. Playthrough.Names]
        : Playthrough.Names.Contains(scene) ? [scene]
        : throw new FormatException($"There is no scene \"{scene}\", only {string.Join(", ", Playthrough.Names)} and all");

    private static bool Run(string scene, Arguments arguments, float monkeySeconds)
    {
        var runs = (
            from name in Named(scene)
            from character in arguments.Characters
            from seed in Enumerable.Range(arguments.Number("--seed") ?? 1, arguments.Number("--seeds") ?? 1)
            select (Name: name, Options: new PlayOptions
            {
                Character = character,
                Seed = seed,
                Size = arguments.Size ?? new PlayOptions().Size,
                Pictures = arguments.Text("--pictures"),
            })).ToList();
        bool passed = true;
        foreach (var (name, options) in runs)
        {
            string? sound = arguments.Text("--sound");
            sound = runs.Count > 1 && sound is not null ? Path.ChangeExtension(sound, $"{name}-{options.Character}.wav") : sound;
            passed &= Report(name, options with { SoundFile = sound }, monkeySeconds);
        }

        return passed;
    }

    private static bool Report(string name, PlayOptions options, float monkeySeconds)
    {
        string run = $"{name}, character {options.Character}, seed {options.Seed}";
        try
        {
            Console.WriteLine($"{run}: finished in {Playthrough.Named(name)!.Run(options, monkeySeconds):0.0} s of game time");
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"{run}: FAILED: {(fault is PlayFailure ? fault.Message : fault)}");
            return false;
        }
    }
}
