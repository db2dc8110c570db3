namespace Mervo.Game.Parents;

/// <summary>Slides its node's rectangle from one place to another.</summary>
public sealed class TweenAnchorPosition : Behaviour
{
    public float duration = 0.45f;
    public Ease ease = Ease.Smooth;

    /// <summary>Pixels to a unit of the places that it is given, which fits a slide to its panel's size.</summary>
    public float scale = 1;

    /// <summary>Takes over from a slide that is under way, whose end then never comes.</summary>
    public void Play(Vector2 from, Vector2 to, Action? onFinished = null)
    {
        var rect = Node.Need<PanelRect>();
        rect.Position = from * scale;
        Node.StopTweens();
        Node.Tween("slide", f => rect.Position = Vector2.Lerp(from, to, f) * scale, duration, ease)
            .Then(() => onFinished?.Invoke());
    }
}
