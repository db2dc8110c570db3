namespace Mervo.Playtest;

/// <summary>
/// How a child plays one scene, from the menu to the applause and back, by fingers alone. It may read the game's state to
/// decide what to do next, but never changes it. Every class derived from this is found and run.
/// </summary>
public abstract class Playthrough
{
    public static IEnumerable<string> Names => All().Select(playthrough => playthrough.Name);

    /// <summary>Those that play a care scene.</summary>
    public static IEnumerable<Playthrough> Rooms => All().Where(playthrough => playthrough.Scene != SceneNames.Menu);

    public abstract string Scene { get; }

    public virtual string Name => Scene;

    /// <summary>A phase of play that is costlier to draw than the rest, whose frames the benchmark also times alone.</summary>
    public virtual (string Name, Func<Stage, bool> During)? Phase => null;

    public static Playthrough? Named(string name) => All().FirstOrDefault(playthrough => playthrough.Name == name);

    /// <summary>In the menu, nothing of a room may still be heard.</summary>
    public static void CheckSilentButForMusic(Play play)
    {
        var audio = AudioPlayer.instance!;
        if (new[] { audio.sfxLoopingPlayer, audio.sfxLoopingPlayer2, audio.sfxPlayer, audio.sfxPlayer2, audio.voicePlayer }
            .FirstOrDefault(Loops) is { } looping)
        {
            throw new PlayFailure($"{looping.Clip} still loops in {play.Stage.SceneName}");
        }
    }

    /// <summary>Plays the whole way, with the monkey let loose in the scene first. Returns the game time taken.</summary>
    public virtual float Run(PlayOptions options, float monkeySeconds = 0)
    {
        using var play = Play.Start(options);
        // Runs with other seeds go side by side, so each needs names of its own for its pictures.
        play.Title = options.Seed == new PlayOptions().Seed
            ? $"{Name}-{options.Character}"
            : $"{Name}-{options.Character}-{options.Seed}";
        try
        {
            Enter(play);
            if (monkeySeconds > 0)
            {
                new Monkey(play, IsWayOut).Run(monkeySeconds);
                play.Picture("after-monkey");
            }

            FinishAndLeave(play);
            return Clock.Time;
        }
        catch (PlayFailure)
        {
            play.Picture("failure");
            throw;
        }
    }

    public void FinishAndLeave(Play play)
    {
        Finish(play);
        Applaud(play);
        play.CheckHealth();
        Leave(play);
        CheckSilentButForMusic(play);
        play.CheckHealth();
    }

    /// <summary>Does whatever is still to be done, from any state that fingers can have left the scene in.</summary>
    public abstract void Finish(Play play);

    public virtual void Enter(Play play)
    {
        MenuWay.To(play, Name, Scene);
        play.Wait(1).Picture("start");
    }

    /// <summary>Whether pressing there could leave the scene.</summary>
    public virtual bool IsWayOut(Touch touch) => touch.Node.Has<ExitButton>();

    protected virtual void Applaud(Play play)
    {
        play.Until(() => ExitButton.instance!.readyForExit, "the applause").Wait(3.5f).Picture("applause").Wait(4);
        CheckQuiet(play);
    }

    protected virtual void Leave(Play play) => MenuWay.Back(play);

    /// <summary>With no finger down, no tool may go on sounding.</summary>
    protected static void CheckQuiet(Play play)
    {
        var audio = AudioPlayer.instance!;
        foreach (var player in new[] { audio.sfxLoopingPlayer, audio.sfxPlayer, audio.voicePlayer })
        {
            play.Until(() => !Loops(player), $"the end of {player.Clip}", seconds: 5);
        }
    }

    private static bool Loops(Speaker player) => player is { Loop: true, IsPlaying: true, Clip: not null };

    private static IEnumerable<Playthrough> All() =>
        from type in typeof(Playthrough).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(Playthrough)) && !type.IsAbstract
        orderby type.Name
        select (Playthrough)Activator.CreateInstance(type)!;
}
