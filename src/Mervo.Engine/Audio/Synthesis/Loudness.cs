namespace Mervo.Engine.Audio.Synthesis;

/// <summary>How loud a finished sound is. The values are decibels as <see cref="Meter.Loudness"/> reads them.</summary>
public enum Loudness
{
    /// <summary>Music, and hums that go on behind everything else.</summary>
    Background = -30,

    /// <summary>Most loops, and small touches that come often.</summary>
    Soft = -25,

    /// <summary>Most one-shots.</summary>
    Normal = -21,

    /// <summary>Voices and rewards.</summary>
    Strong = -18,
}
