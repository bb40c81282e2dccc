namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure world/evil-symbol.</summary>
public static class EvilSymbolAnimation
{
    public const string Destroy = "Destroy";
    public const string Broken = "Broken";
}
