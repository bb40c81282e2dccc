namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/beetle/beetle.</summary>
public static class BeetleAnimation
{
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const string Scraping = "Scraping";
}
