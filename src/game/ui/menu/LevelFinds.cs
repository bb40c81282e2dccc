namespace Sunmantle.Game;

/// <summary>What a save remembers of one level: the evil symbols captured, and whether its prisoner is free.</summary>
public readonly record struct LevelFinds(int Symbols, bool Prisoner)
{
    public bool IsComplete => Symbols == SaveLoad.SymbolsPerLevel && Prisoner;

    public static LevelFinds Of(SaveLoad save, int world, int place) => (World)world switch
    {
        World.Forest => new(save.TempSigA[place], save.TempPerA[place] != 0),
        World.Mountain => new(save.TempSigB[place], save.TempPerB[place] != 0),
        _ => new(save.TempSigC[place], save.TempPerC[place] != 0),
    };

    /// <param name="marks">Its first children are the three symbols and the prisoner.</param>
    public void ShowOn(Node marks)
    {
        for (var symbol = 0; symbol < SaveLoad.SymbolsPerLevel; symbol++)
            marks.Child(symbol).Active = symbol < Symbols;
        marks.Child(SaveLoad.SymbolsPerLevel).Active = Prisoner;
    }
}
