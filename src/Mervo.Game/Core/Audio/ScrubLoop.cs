namespace Mervo.Game.Core.Audio;

/// <summary>The sound of rubbing. It outlasts short pauses, and after longer ones goes on where it stopped.</summary>
public sealed class ScrubLoop(Behaviour owner)
{
    private const string StopBrushingSoundAfter = nameof(StopBrushingSoundAfter);
    private const float Linger = 0.1f;

    private float lastTime;
    private Sound? started;

    /// <summary>Starts the loop unless it plays already. A stop that is under way still comes.</summary>
    public void Start(Sound? clip)
    {
        if (clip is null || AudioPlayer.instance is not { } audio)
        {
            return;
        }

        started = clip;
        if (audio.sfxLoopingPlayer.Clip != clip)
        {
            audio.PlaySfxLoop(clip, 0);
            audio.sfxLoopingPlayer.Time = lastTime;
            audio.sfxLoopingPlayer.Loop = true;
        }
    }

    /// <summary>Starts the loop, and calls off any stop that is under way.</summary>
    public void KeepUp(Sound? clip)
    {
        CancelStop();
        Start(clip);
    }

    public void CancelStop() => owner.Stop(StopBrushingSoundAfter);

    /// <summary>Stops the loop in a moment, unless it is kept up before then.</summary>
    public void StopSoon()
    {
        if (started is not null && !owner.IsPending(StopBrushingSoundAfter))
        {
            owner.After(Linger, StopNow, StopBrushingSoundAfter);
        }
    }

    public void StopNow()
    {
        if (started is not null && AudioPlayer.instance is { } audio && audio.sfxLoopingPlayer.Clip == started)
        {
            lastTime = audio.sfxLoopingPlayer.Time;
            audio.StopPlayingSfxLoop();
            audio.sfxLoopingPlayer.Loop = false;
        }

        started = null;
    }
}
