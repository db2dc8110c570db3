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
        MusicLevel.Set(Maths.Clamp01((Camera.Main.ToWorld(position).X - Left) / (Right - Left)));
        ShowLevel();
    }

    protected override void OnStart() => TouchSetUp.Check(Node);

    // On every frame, since the sound switch may raise the level.
    protected override void OnFrame() => ShowLevel();

    private void ShowLevel() => Node.X = Maths.Lerp(Left, Right, MusicLevel.Stored);
}
