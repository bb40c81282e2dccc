namespace Sunmantle.Engine;

/// <summary>What a key or a named pose sets.</summary>
internal sealed class PoseDraft
{
    public Dictionary<LimbChannel, float> Values { get; } = [];

    /// <summary>The channels that came from named poses; empty if it names none.</summary>
    public HashSet<LimbChannel> Posed { get; } = [];
}
