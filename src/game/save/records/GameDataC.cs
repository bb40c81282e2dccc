namespace Sunmantle.Game;

/// <summary>The record of the third slot.</summary>
public sealed class GameDataC(SaveLoad from) : ExtraSlotData(from);
