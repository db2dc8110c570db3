/*
 * Turns the command line into the run of one verb, and its outcome into an exit code: 0 for
 * passed, 1 for failed, 2 for a command that could not be read. Patterns are tried from the top,
 * and words that fit none raise a FormatException with the usage text.
 */
using Mervo.Playtest;

const string Usage = """
    play SCENE [--character 1-4] [--seed N] [--size WxH] [--pictures DIR] [--sound FILE.wav]
    monkey SCENE [--character 1-4] [--seed N] [--seeds COUNT] [--seconds S] [--size WxH] [--pictures DIR]
    interrupt SCENE [--character 1-4] [--seed N]
    sheets DIR
    bench [SCENE] [--size WxH] [--drawing opengl|processor]
    soak
    """;

try
{
    bool passed = args switch
    {
        ["play", var scene, .. var options] => Runs.Play(scene, options),
        ["monkey", var scene, .. var options] => Runs.Monkey(scene, options),
        ["interrupt", var scene, .. var options] => Runs.Interrupt(scene, options),
        ["bench"] => Bench.Run("all", []),
        ["bench", var scene, .. var options] when !scene.StartsWith("--", StringComparison.Ordinal) => Bench.Run(scene, options),
        ["bench", .. var options] => Bench.Run("all", options),
        ["soak"] => Soak.Run(),
        ["sheets", var folder] => Sheets.Write(folder),
        _ => throw new FormatException(Usage),
    };
    return passed ? 0 : 1;
}
catch (FormatException mistake)
{
    // A FormatException thrown while a verb runs ends up here too.
    Console.Error.WriteLine(mistake.Message);
    return 2;
}
