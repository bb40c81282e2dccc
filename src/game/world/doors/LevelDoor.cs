namespace Sunmantle.Game;

/// <summary>A door whose opening the checkpoints remember.</summary>
public abstract class LevelDoor : Component
{
    /// <summary>Its place among the level's doors.</summary>
    public int IDDoor;

    public List<CheckPoint> CP { get; } = [];

    /// <summary>Opens it again after a restart.</summary>
    public abstract void Reopen();

    protected void RegisterOpened()
    {
        foreach (var checkPoint in CP)
            checkPoint.RegisterDoorOpened(IDDoor);
    }
}
