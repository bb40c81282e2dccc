namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure monsters/evil-mage.</summary>
public static class EvilMageAnimation
{
    public const string Walk = "Anim";
    public const string Cast = "Cast";
}
