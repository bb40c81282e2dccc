namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure monsters/spitter.</summary>
public static class SpitterAnimation
{
    /// <summary>Which part of its spit it shows.</summary>
    public const string Attack = "Attack";
}
