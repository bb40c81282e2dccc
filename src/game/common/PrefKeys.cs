namespace Sunmantle.Game;

/// <summary>The keys of all preferences. Whole numbers unless noted; a mark is 0 or 1.</summary>
public static class PrefKeys
{
    public const string FirstPlay = "FirstPlay";
    public const string SlotInUse = "SlotInUse";
    public const string RateGame = "RateGame";

    // Floats from 0 to 1.
    public const string SFXVolume = "SFXVolume";
    public const string MusicVolume = "MusicVolume";

    // The level as it was at the last checkpoint. Doors and keys are strings with one digit for each.
    public const string CheckPoint = "CheckPoint";
    public const string DoorsOpeneds = "DoorsOpeneds";
    public const string UsedKeys = "UsedKeys";
    public const string KeysWithPlayer = "KeysWithPlayer";
    public const string SymbolCapturedA = "SymbolCaptured_A";
    public const string SymbolCapturedB = "SymbolCaptured_B";
    public const string SymbolCapturedC = "SymbolCaptured_C";
    public const string PersonCaptured = "PersonCaptured";

    // The card shop: its own balance, apart from the save's coins, and the cards bought.
    public const string Coins = "Coins";
    public const string HeartIncrease = "HeartIncrease";
    public const string ManaIncrease = "ManaIncrease";
    public const string GoldenTimeIncrease = "GoldenTimeIncrease";
    public const string GoldenIncrease = "GoldenIncrease";

    public static IReadOnlyList<string> SymbolsCaptured { get; } = [SymbolCapturedA, SymbolCapturedB, SymbolCapturedC];
}
