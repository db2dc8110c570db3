namespace Mervo.Game.Core.Input;

/// <summary>Lets a thing grow in the hand and shrink back when it is let go.</summary>
public sealed class HoldScale
{
    public bool isScalingOnPressNRelease;
    public float scaleSpeed = 0.4f;
    public Vector3 inAirScale;
    public Vector3 onGroundScale;
    public bool needToScaleUp;
    public bool needToScaleDown;

    /// <summary>Calls off any shrinking, or a thing that is caught on its way down would shrink again in the hand.</summary>
    public void SetScaleUp() => (needToScaleUp, needToScaleDown) = (isScalingOnPressNRelease, false);

    public void SetScaleDown() => needToScaleDown |= isScalingOnPressNRelease;

    /// <summary>One frame of growing or, once that is done, of shrinking.</summary>
    public void Step(Node node)
    {
        if (needToScaleUp)
        {
            needToScaleUp = !Approach(node, inAirScale);
        }
        else if (needToScaleDown)
        {
            needToScaleDown = !Approach(node, onGroundScale);
        }
    }

    private bool Approach(Node node, Vector3 scale)
    {
        node.LocalScale = Maths.MoveTowards(node.LocalScale, scale, scaleSpeed * Clock.Delta);
        return node.LocalScale.IsAt(scale);
    }
}
