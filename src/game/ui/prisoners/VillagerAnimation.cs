namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure people/villager, in each of the two looks that it comes in.</summary>
public static class VillagerAnimation
{
    public const string Look = "Look";

    public const string Stuck = "Stuck";
    public const string StuckSecondLook = "StuckV02";
    public const string Free = "Free";
    public const string FreeSecondLook = "FreeV02";
    public const string Run = "Run";
    public const string RunSecondLook = "RunV02";
}
