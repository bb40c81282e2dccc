namespace Sunmantle.Engine;

/// <summary>How a picture's own colours are used.</summary>
public enum Material
{
    Normal,

    /// <summary>The picture's shape filled with white, for flashes.</summary>
    White,

    /// <summary>The picture lit up halfway to white, for a flash that still shows what it is.</summary>
    Bright,
}

/// <summary>What each material does to a colour whose channels are already multiplied by its opacity.</summary>
public static class Materials
{
    /// <summary>How far <see cref="Material.Bright"/> takes a colour toward white.</summary>
    public const float Brightening = 0.5f;
}
