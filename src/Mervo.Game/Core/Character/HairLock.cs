namespace Mervo.Game.Core.Character;

/// <summary>One part of the hair, and how tidy it is.</summary>
internal sealed class HairLock(Node node)
{
    private const float FullWeight = 100;
    private const float JitterDegrees = 1.5f;
    private const float WaveDegrees = 2;
    private const float WaveSpeed = 15;
    private const float WaveDensity = 5;

    private readonly MeshView view = node.Need<MeshView>();

    // Relative to the head, so that hair that is blown while the head tilts does not stay askew.
    private readonly float restingAngle = node.LocalAngles.Z;

    public Node Node => node;

    public float Tidiness { get; set; }

    public float Messiness { get; set; }

    /// <summary>1 is the colour of dry hair, 0 the darker one of wet hair.</summary>
    public float Dryness
    {
        set => view.OwnMaterial.Colour = Colour.White with { A = value };
    }

    public void Show(HairBlendShape shown)
    {
        for (var shape = HairBlendShape.Messy; shape <= HairBlendShape.TidyWet; shape++)
        {
            Weigh(shape, shape == shown ? 1 : 0);
        }
    }

    private void Blend(HairBlendShape from, HairBlendShape to, float fraction)
    {
        Weigh(from, 1 - fraction);
        Weigh(to, fraction);
    }

    private void Blend(HairBlendShape from, HairBlendShape middle, HairBlendShape to, float fraction)
    {
        Weigh(from, 1 - 2 * fraction);
        Weigh(middle, 1 - MathF.Abs(2 * Maths.Clamp01(fraction) - 1));
        Weigh(to, 2 * fraction - 1);
    }

    public void Comb(float amount)
    {
        Tidiness = Maths.Clamp01(Tidiness + amount);
        Messiness = 1 - Tidiness;
        Blend(HairBlendShape.Messy, HairBlendShape.TidyMessy, HairBlendShape.Tidy, Tidiness);
    }

    public void Soak(float amount)
    {
        Dryness = Tidiness = Maths.Clamp01(Tidiness - amount);
        Blend(HairBlendShape.Tidy, HairBlendShape.Wet, 1 - Tidiness);
    }

    public void ShowRuffled(float flutter = 0) =>
        Blend(HairBlendShape.Tidy, HairBlendShape.TidyMessy, HairBlendShape.Messy, Messiness + flutter);

    public void ShowDried(float dryness, float flutter)
    {
        Blend(HairBlendShape.Wet, HairBlendShape.WetMessy, HairBlendShape.Messy, dryness + flutter);
        Dryness = dryness;
    }

    /// <summary>A wave that runs across the head, and a jitter of the lock's own.</summary>
    public void Shake()
    {
        float wave = MathF.Sin(WaveSpeed * Clock.Time + WaveDensity * node.LocalPosition.X);
        node.Turned(restingAngle + Dice.Within(JitterDegrees) + WaveDegrees * wave);
    }

    public void Settle() => node.Turned(restingAngle);

    private void Weigh(HairBlendShape shape, float fraction) => view.SetWeight((int)shape, FullWeight * Maths.Clamp01(fraction));
}
