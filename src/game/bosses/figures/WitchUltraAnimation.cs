namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/witch/ultra.</summary>
public static class WitchUltraAnimation
{
    /// <summary>Where her eyes look: see the figure's rules.</summary>
    public const string Eye = "Eye";
    public const string Walk = "Walk";
    public const string Spell = "Spell";
    public const string Burning = "Burning";
    public const string Open = "Open";
    public const string Dying = "WitcherBigDying";
}
