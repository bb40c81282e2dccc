namespace Sunmantle.Workbench;

/// <summary>To touch an object so that it does what it is there for: a key, a door, a checkpoint, the exit.</summary>
internal sealed class TouchGoal(Stage stage, Node node) : Goal(stage)
{
    private readonly Box zone = Touching(BoundsOf(node));

    public override Box? Zone => node.Find<ClosedDoor>() is null ? zone : zone.Grown(1);

    public override bool IsMet(int frames)
    {
        if (node.Find<GoPlate>() is not null)
            return Hero.Win;
        if (node.Find<ClosedDoor>() is { } door)
            return !door.Closed;
        if (node.IsRemoved || node.Find<Key>() is not null)
            return node.IsRemoved;
        return zone.Contains(Hero.Node.Position) && node.Find<CheckPoint>() is not { IsLit: false };
    }
}
