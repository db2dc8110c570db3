namespace Mervo.Game.Core.Audio;

/// <summary>The volume slider's track: a finger anywhere on it takes the knob along.</summary>
public sealed class VolumeSliderBox : Behaviour, TouchableInterface
{
    public required VolumeSlider volumeSlider;

    public void MouseDown(Vector2 position) => volumeSlider.PositionChange(position);

    public void MouseDrag(Vector2 position) => volumeSlider.PositionChange(position);

    protected override void OnStart() => TouchSetUp.Check(Node);
}
