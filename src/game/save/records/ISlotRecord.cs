namespace Sunmantle.Game;

/// <summary>
/// What one save file holds. A record's class name and its public fields, with their names and their order, are the
/// file format: change any of them and players' saves stop loading.
/// Each member names the field of the working copy that it keeps.
/// </summary>
public interface ISlotRecord;
