namespace Sunmantle.Engine;

/// <summary>How a picture's own colours are used.</summary>
public enum Material
{
    Normal,

    /// <summary>The picture's shape filled with white, for flashes.</summary>
    White,
}
