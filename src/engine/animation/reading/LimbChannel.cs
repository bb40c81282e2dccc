namespace Sunmantle.Engine;

/// <summary>One channel of one limb.</summary>
internal readonly record struct LimbChannel(int Limb, Channel Channel);
