namespace Mervo.Game.Scenes.Clothes.IroningScene;

/// <summary>Turns a cloth over while a wave runs across it. The wave is told by three floats of the cloth's materials.</summary>
public sealed class ClothTurn(Node cloth, Animator clothFlipAnimator, ClothView clothRenderer)
{
    /// <summary>The wave's strength, from 0 to 1.</summary>
    public const string Amount = "_Amount";

    /// <summary>Where across the cloth the wave is.</summary>
    public const string Offset = "_Offset";
    public const string Sign = "_Sign";

    private const float Reach = 4;
    private const float RisingShare = 0.25f;

    /// <summary>The direction of the turn under way, or of the next. Turns alternate.</summary>
    public int sign { get; private set; } = 1;

    /// <summary>
    /// One turn, which takes a second.
    /// The cloth is turned at once, and the animator's state makes a motion of it.
    /// </summary>
    public IEnumerable<Wait> Flip(string state)
    {
        cloth.LocalAngles += new Vector3(0, 180, 0);
        clothFlipAnimator.Base.Play(state);
        clothFlipAnimator.Speed = 1;
        for (int frame = 1; frame <= Clock.FramesPerSecond; frame++)
        {
            Sweep((float)frame / Clock.FramesPerSecond);
            yield return Wait.NextFrame;
        }

        sign = -sign;
    }

    private void Sweep(float done)
    {
        foreach (var material in (ReadOnlySpan<Material>)[clothRenderer.Back, clothRenderer.Front])
        {
            material.SetFloat(Offset, sign * Maths.Lerp(-Reach, Reach, done));
            material.SetFloat(Amount, Maths.Progress(MathF.Min(done, 1 - done), RisingShare));
            material.SetFloat(Sign, sign);
        }
    }
}
