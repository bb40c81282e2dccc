namespace Sunmantle.Engine;

/// <summary>How a value travels to a key from the one before.</summary>
internal enum Ease
{
    /// <summary>Flows through the keys, and comes to rest only where it turns back.</summary>
    Smooth,
    Linear,
    Step,

    /// <summary>Gathers speed, as a blow or a fall does.</summary>
    In,

    /// <summary>Starts fast and settles.</summary>
    Out,
}
