namespace Sunmantle.Game;

// What a lever drives. Each device keeps its own note of a command, so that none can swallow another's.
public sealed partial class Lever
{
    public const float SpikesUp = 1.3f;

    private const float SpikesSpeed = 20;
    private const float SpikesDown = -1.16f;

    public MetalDoor? MetalDoor;

    /// <summary>Only the first is switched; a partner keeps step with it.</summary>
    public Platform[] MovePlatform = [];

    /// <summary>Falling platforms that stay out of sight until the lever is thrown.</summary>
    public FallPlatform[] FallPlatform = [];

    /// <summary>Those platforms never crumble.</summary>
    public bool FixedPlatforms;

    public SpikesStick? SpikesStick;

    /// <summary>A row of spikes that is down while the lever is thrown.</summary>
    public Node? Spikes;

    public Elevator? ElevatorObj;

    /// <summary>Statues that rest while the lever is thrown.</summary>
    public StatueH[] ShooterObj = [];

    private bool movesDoor;
    private bool runsElevator;
    private bool holdsDevices;

    /// <summary>Repeats the blow that opened the door before the hero died.</summary>
    public void ReplayStrike()
    {
        if (MetalDoor is { Opened: false })
            Turn = Interact = true;
    }

    private void PrepareDevices()
    {
        MetalDoor?.LeverLinked = this;
        foreach (var platform in FallPlatform)
            (platform.WaitingComand, platform.Fixed) = (true, FixedPlatforms);
    }

    private void DriveDevices()
    {
        if (Interact)
            Command();
        if (holdsDevices)
            HoldDevices();
        if (movesDoor && MetalDoor is not null)
            MoveDoor(MetalDoor);
        if (runsElevator && ElevatorObj is not null)
            runsElevator = ElevatorObj.Active = !ElevatorObj.AlreadyMove;

        Spikes?.LocalPosition = Spikes.LocalPosition.StepTowards(new(0, Turn ? SpikesDown : SpikesUp), SpikesSpeed * DeltaTime);
    }

    private void Command()
    {
        Interact = false;
        movesDoor = runsElevator = holdsDevices = true;
        if (MovePlatform is [var first, ..])
            first.Active = !first.Active;
        SpikesStick?.Active = AlwaysInteractible && !SpikesStick.Active;
        foreach (var platform in FallPlatform)
            platform.WaitingComand = false;
    }

    private void HoldDevices()
    {
        holdsDevices = Turn;
        foreach (var statue in ShooterObj)
            statue.Active = !Turn;
        if (HaveStopwatch)
            SpikesStick?.Active = !Turn;
    }

    private void MoveDoor(MetalDoor door)
    {
        var opening = HaveStopwatch ? Turn : !door.Opened;
        if (opening)
            door.OpedDoor();
        else
            door.CloseDoor();
        movesDoor = (HaveStopwatch && Turn) || door.Opened != opening;
    }
}
