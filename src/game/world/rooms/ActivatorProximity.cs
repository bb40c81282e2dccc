/*
 * Sets off a room's events when the hero overlaps it: stone lesson, boss life bar, camera, doors,
 * then sleepers, in that order. With CloseDoor set, PlayerPresence stays true, so OnFrame goes on
 * shutting the doors even after he has left, until CloseDoorFunction switches the node off.
 */
namespace Sunmantle.Game;

/// <summary>A room's threshold: it can shut doors, wake monsters, pin or free the camera and start the stone lesson.</summary>
public sealed class ActivatorProximity : Component
{
    public bool ShowTutorialStone;
    public SpawnerRollingStone? StoneSpawner;
    public bool CloseDoor;

    /// <summary>The doors to shut.</summary>
    public MetalDoor[] ObjectToActive = [];

    public bool ActiveMonsters;
    public Node? MonstersGroup;

    /// <summary>Anything else to switch on.</summary>
    public Node[] RandomObjects = [];

    public bool ActiveLifeBoss;
    public Node? PositionSetCamera;
    public bool NormalizeCamera;
    public bool PlayerPresence;

    protected override void OnFrame()
    {
        if (CloseDoor && PlayerPresence)
            CloseDoorFunction();
    }

    protected override void OnOverlap(Collider other)
    {
        if (!other.IsHero())
            return;

        PlayerPresence = true;
        StartStoneLesson();
        if (ActiveLifeBoss)
            Stage.Hud.LifeBoss.Active = true;
        DirectCamera(Stage.LevelCamera);
        if (CloseDoor)
            CloseDoorFunction();
        // Still runs in this call if shutting the doors has just made the node inactive.
        Wake();
    }

    private void StartStoneLesson()
    {
        if (ShowTutorialStone && StoneSpawner is not null)
            StoneSpawner.Tutorial = StoneSpawner.Node.Active = true;
        // Cleared so that a later overlap does not restart the lesson after the spawner has reset
        // its own Tutorial.
        ShowTutorialStone = false;
    }

    private void DirectCamera(CameraPos camera)
    {
        if (PositionSetCamera is not null)
            (camera.FixedCamera, camera.Node.Position) = (true, PositionSetCamera.Position);
        // Comes second, so with both settings the camera is moved but left free.
        if (NormalizeCamera)
            camera.ShakeCamera = camera.FixedCamera = false;
    }

    private void Wake()
    {
        // With CloseDoor the node has to stay, as OnFrame may still have doors to shut.
        if (!CloseDoor && (ActiveMonsters || RandomObjects.Length > 0))
            Node.Remove();
        if (ActiveMonsters)
            MonstersGroup?.Active = true;
        ActiveMonsters = false;
        foreach (var sleeper in RandomObjects)
            sleeper.Active = true;
    }

    private void CloseDoorFunction()
    {
        foreach (var door in ObjectToActive)
            door.CloseDoor();
        // The last door alone decides; an empty list never matches, and the node stays active.
        if (ObjectToActive is [.., { Opened: false }])
            Node.Active = false;
    }
}
