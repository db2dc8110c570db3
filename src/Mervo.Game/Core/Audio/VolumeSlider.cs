namespace Mervo.Game.Core.Audio;

/// <summary>The knob that sets the music's volume. It slides between two markers, and stops a little short of each.</summary>
public sealed class VolumeSlider : Behaviour, TouchableInterface
{
    private const float EndMargin = 1;

    public required Node minSound;
    public required Node maxSound;

    private float Left => minSound.X + EndMargin;

    private float Right => maxSound.X - EndMargin;

    public void MouseDown(Vector2 position) => PositionChange(position);

    public void MouseDrag(Vector2 position) => PositionChange(position);

    public void PositionChange(Vector2 position)
    {
        SetPosition(Camera.Main.ToWorld(position));
        SetVolume(Maths.Clamp01((Node.X - Left) / (Right - Left)));
    }

    /// <summary>Moves the knob as near to a point of the world as its track lets it.</summary>
    public void SetPosition(Vector2 point) => Node.X = Math.Clamp(point.X, Left, Right);

    public void SetVolume(float volume) => MusicLevel.Set(volume);

    protected override void OnStart() => TouchSetUp.Check(Node);

    // On every frame, since the sound switch may raise the level.
    protected override void OnFrame() => Node.X = Maths.Lerp(Left, Right, MusicLevel.Stored);
}
