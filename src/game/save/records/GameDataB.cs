namespace Sunmantle.Game;

/// <summary>The record of the second slot.</summary>
public sealed class GameDataB(SaveLoad from) : ExtraSlotData(from);
