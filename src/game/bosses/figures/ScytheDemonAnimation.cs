namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/demons/scythe.</summary>
public static class ScytheDemonAnimation
{
    /// <summary>Shown on the hop before it strikes.</summary>
    public const string Poised = "Poised";
}
