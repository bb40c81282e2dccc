namespace Sunmantle.Game;

/// <summary>A boss form that knows its arena's door. A change of form hands the door from the first form to the second.</summary>
public interface IDoorKeeper
{
    MetalDoor DoorToOpen { get; set; }
}
