namespace Mervo.Content.Characters;

/// <summary>Writes one motion of a puppet. One that plays once springs into its poses; a loop holds them.</summary>
internal sealed class Act(Puppet puppet, float length, bool loops = false)
{
    private const float SpringTime = 0.35f;

    public Timeline Timeline { get; } = new(length, loops);

    public static implicit operator Timeline(Act act) => act.Timeline;

    /// <summary>Brings a channel to a value, and swings it to both sides of that a number of times.</summary>
    public Act Set(Channel channel, float value, float swing = 0, float times = 1, float phase = 0)
    {
        Timeline.Curve(channel, time =>
        {
            float pose = value + swing * MathF.Sin(MathF.Tau * (time / length * times + phase));
            return loops ? pose : float.Lerp(channel.Rest, pose, Ease.OutBack.At(time / SpringTime));
        });
        return this;
    }

    public Act Keys(Channel channel, params Key[] keys)
    {
        Timeline.Keys(channel, keys);
        return this;
    }

    /// <summary>Sets a channel that is a choice, from the first frame on.</summary>
    public Act Choose(Channel channel, int choice = 1)
    {
        Timeline.Hold(channel, choice);
        return this;
    }

    public Act With(Mouth mouth) => Choose(puppet.Head.Lips, (int)mouth);

    public Act With(Sign sign, float beats = 2) => Choose(puppet.Head.Sign, (int)sign).Set(puppet.Head.SignSize, 1, 0.04f, beats);

    public Act Shut(Lid lid) => Choose(puppet.Head.Shut, (int)lid);

    /// <param name="swing">How far the wrist swings, outwards and down.</param>
    public Act Reach(Arm arm, float outwards, float down, Vector2 swing = default, float times = 1, bool inFront = false) =>
        Set(arm.Out, outwards, swing.X, times).Set(arm.Down, down, swing.Y, times).Choose(arm.InFront, inFront ? 1 : 0);

    public Act Hands(float outwards, float down, Vector2 swing = default, float times = 1, bool inFront = false) =>
        Reach(puppet.LeftArm, outwards, down, swing, times, inFront)
            .Reach(puppet.RightArm, outwards, down, swing, times, inFront);

    /// <summary>Lets the arms swing a little about where they rest.</summary>
    public Act LooseArms(float swing, float times = 1) =>
        Hands(puppet.LeftArm.Out.Rest, puppet.LeftArm.Down.Rest, new(swing, -swing / 2), times);

    public Act Wag(float times, float degrees = 12) => Set(puppet.Tail, 0, degrees, times);

    /// <summary>Seated legs dangle; standing ones stay planted.</summary>
    public Act Dangle(float degrees, float times = 1) => puppet.IsSeated
        ? Set(puppet.LeftLeg, 3, degrees, times).Set(puppet.RightLeg, 3, degrees, times, phase: 0.35f)
        : this;

    /// <summary>A crouch, a jump and a soft landing.</summary>
    public Act Jump(float height, float at = 0) => this
        .Keys(puppet.Hop, (at + 0.12f, 0), (at + 0.34f, height, Ease.OutQuad), (at + 0.54f, 0, Ease.InQuad))
        .Keys(puppet.Stretch, (at, 0), (at + 0.1f, -0.05f), (at + 0.24f, 0.04f), (at + 0.5f, 0),
            (at + 0.6f, -0.05f), (at + 0.85f, 0, Ease.OutBack));
}
