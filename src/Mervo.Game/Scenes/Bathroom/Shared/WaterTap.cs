namespace Mervo.Game.Scenes.Bathroom.Shared;

/// <summary>A tap that a touch turns on and off. While it runs it shows its stream, sounds, and sends out ripples.</summary>
public abstract class WaterTap : Behaviour, TouchableInterface
{
    public Sound? waterRunning;
    public Sound? handleSound;

    /// <summary>The stream.</summary>
    public Node? waterAnimationObj;

    /// <summary>The handle, built in its closed pose.</summary>
    public Node sinkTapTop = null!;
    public float duration = 0.3f;

    /// <summary>The handle's open pose in the world. Without a position it only turns.</summary>
    public Vector3? endPosition;
    public Vector3 endRotation;
    public Template? ripplePrefab;
    public Node? ripplePlace;
    public int rippleSortingOrder;
    public float rippleScale = 1;
    public float timeToNextWave = 0.5f;

    private Vector3 startPosition;
    private Quaternion startRotation;
    private float waveTimer;

    public bool opened { get; private set; }

    /// <summary>While another sound has its player, the water waits instead of cutting that off.</summary>
    protected virtual bool GivesWayToOtherSounds => false;

    public void MouseDown(Vector2 position)
    {
        AudioPlayer.Effect(handleSound);
        Turn(!opened);
    }

    public void Open() => Turn(true);

    /// <summary>Turns the handle back, whether or not the water runs.</summary>
    public void Close() => Turn(false);

    /// <summary>Closes the tap with no turn to be seen.</summary>
    public void ForceSetClose()
    {
        sinkTapTop.StopTweens();
        (sinkTapTop.Position, sinkTapTop.Rotation, opened) = (startPosition, startRotation, false);
        ShowWater();
    }

    protected override void OnLoad() => (startPosition, startRotation) = (sinkTapTop.Position, sinkTapTop.Rotation);

    protected override void OnStart()
    {
        TouchSetUp.Check(Node);
        SoundSetUp.Check(waterRunning);
        ripplePrefab?.Adjust(ripple => ripple.Scaled(rippleScale).Get<Sprite>()?.SortingOrder = rippleSortingOrder);
        ShowWater();
    }

    protected override void OnFrame()
    {
        ShowWater();
        if (opened)
        {
            GenerateWaterRipples();
        }
    }

    protected override void OnDisable() => ForceSetClose();

    protected virtual void ShowWater()
    {
        waterAnimationObj?.Active = opened;
        if (waterRunning is null || AudioPlayer.instance is not { } audio
            || opened == (audio.sfxLoopingPlayer2.Clip == waterRunning))
        {
            return;
        }

        if (!opened)
        {
            audio.StopPlayingSfxLoop2();
            audio.sfxLoopingPlayer2.Loop = false;
        }
        else if (audio.sfxLoopingPlayer2.Clip is null || !GivesWayToOtherSounds)
        {
            audio.PlaySfxLoop2(waterRunning, 0);
        }
    }

    /// <summary>Hangs a new ripple on whatever it should move with.</summary>
    protected virtual void Attach(Node ripple) { }

    private void Turn(bool on)
    {
        opened = on;
        sinkTapTop.MoveTo(on ? (endPosition ?? startPosition).WithZ(startPosition.Z) : startPosition, duration);
        sinkTapTop.TurnTo(on ? Euler.ToRotation(endRotation) : startRotation, duration);
    }

    private void GenerateWaterRipples()
    {
        waveTimer += Clock.Delta;
        if (waveTimer > timeToNextWave && ripplePrefab is not null && ripplePlace is not null)
        {
            waveTimer = 0;
            Attach(ripplePrefab.Copy(ripplePlace.Position, ripplePlace.Rotation));
        }
    }
}
