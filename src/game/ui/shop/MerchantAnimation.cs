namespace Sunmantle.Game;

/// <summary>The parameters of the figure people/merchant.</summary>
public static class MerchantAnimation
{
    /// <summary>Whether he greets the hero who comes near.</summary>
    public const string Greeting = "Animation";
}
