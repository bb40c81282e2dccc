namespace Sunmantle.Scenes;

/// <summary>What a cell of a map holds. Water and the back wall can share a cell with any of the others.</summary>
[Flags]
public enum TerrainKind : byte
{
    None = 0,
    Ground = 1,
    CaveGround = 2,

    /// <summary>A ledge along the top of its cell that can be jumped through from below.</summary>
    OneWay = 4,
    Spikes = 8,

    /// <summary>Unseen; monsters turn round at it.</summary>
    MonsterWall = 16,
    Water = 32,

    /// <summary>Only a picture: the far wall of a hall or a hollow.</summary>
    BackWall = 64,

    Solid = Ground | CaveGround,
}
