namespace Sunmantle.Game;

/// <summary>The one state of the figure hero/ice-burst.</summary>
public static class IceBurstAnimation
{
    public const string Burst = "IceBurst";
}
