namespace Sunmantle.Bake.Audio;

/// <summary>What a layer is made from.</summary>
internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Random clicks, as many a second as the pitch says.</summary>
    Crackle,

    /// <summary>Struck metal.</summary>
    Bell,

    /// <summary>A plucked string.</summary>
    Pluck,
}
