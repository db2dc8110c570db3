namespace Mervo.Game.Core.Screen;

/// <summary>Makes its node breathe between two scales.</summary>
public sealed class SpriteScale : Behaviour
{
    public readonly Pulse pulse = new() { maxScale = new Vector3(1.1f, 1.1f, 1), timeToScale = 3, ease = Ease.Smooth };

    protected override void OnFrame() => Node.LocalScale = pulse.Step();
}
