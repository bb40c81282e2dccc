namespace Sunmantle.Workbench;

/// <summary>
/// Traces each hit on the hero to what caused it: a thing that touched him, judged as it touched him, or a shot, judged by
/// whoever fired it as it fired. A hit is fair only if the view showed that source at that moment.
/// </summary>
internal sealed class HitSources
{
    // How far beyond the view a source's middle may be and still count as shown: its body then shows at the edge.
    private const float Margin = TerrainGrid.TileSize;

    // How near the hero something must be, in the frame of a hit or the one before, to be a suspect.
    private const float Reach = 3;

    // How near a shot's first place its shooter must be to be named.
    private const float MuzzleReach = 6;

    // The shots in flight, by the frames in which they were last and first seen. A pooled flame that comes back fires anew.
    private Dictionary<Node, Source> shots = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Node, Source> shotsBefore = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Node, MapEntry> placed = new(ReferenceEqualityComparer.Instance);

    // What the level put in place as it opened, such as its flames: not shots, although nobody placed them by name.
    private readonly HashSet<Node> standing = new(ReferenceEqualityComparer.Instance);
    private List<Source> suspects = [];
    private List<Source> earlier = [];
    private LevelMap? map;

    /// <summary>Called after every frame of a level.</summary>
    public void Watch(Stage stage, LevelMap current)
    {
        if (current != map)
        {
            (map, suspects) = (current, []);
            placed.Clear();
            foreach (var (entry, node) in current.Placed)
                placed[node] = entry;
            standing.Clear();
            standing.UnionWith(stage.Physics.Colliders.Select(collider => Root(collider.Node)).OfType<Node>());
        }

        (earlier, suspects) = (suspects, earlier);
        (shotsBefore, shots) = (shots, shotsBefore);
        suspects.Clear();
        shots.Clear();
        var view = stage.Camera?.View ?? default;
        var colliders = stage.Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var collider = colliders[i];
            if (collider.Tag != Tags.EnemyAttack || !collider.IsLive || Root(collider.Node) is not { } root)
                continue;

            var isShot = !placed.ContainsKey(root) && !standing.Contains(root) && !IsAgent(root);
            if (isShot && !shots.ContainsKey(root))
                shots[root] = shotsBefore.GetValueOrDefault(root) ?? Fired(root, view);

            var gap = stage.Hero is { } hero ? GapBetween(collider.Bounds, hero.Node.Position) : float.PositiveInfinity;
            if (gap < Reach)
                suspects.Add((isShot ? shots[root] : Judged(root, $"{Named(root)}, out of view as it touched him", view)) with { Gap = gap });
        }
    }

    /// <summary>Called in the frame in which the hero lost a point of life.</summary>
    /// <returns>Where the hit came from, if the view did not show it; null if it was fair.</returns>
    public string? Blame(int frame)
    {
        var culprit = suspects.Concat(earlier).MinBy(suspect => suspect.Gap);
        return culprit is { IsShown: false } ? $"a hit in frame {frame} from {culprit.What}" : null;
    }

    private static float GapBetween(Box box, Vector2 point) => Vector2.Distance(Vector2.Clamp(point, box.Min, box.Max), point);

    // A monster or a boss that was spawned, or a stone that rolls: it is judged as it touches him, as a placed one is.
    private static bool IsAgent(Node root) =>
        root.Find<MonsterController>() is not null || root.Find<BossController>() is not null || root.Find<RollingStone>() is not null;

    private static Source Judged(Node source, string what, Box view) => new(what, view.Grown(Margin).Contains(source.Position));

    /// <returns>The placed object or the spawned thing that it belongs to; null for the ground, which shows where it hurts.</returns>
    private Node? Root(Node node)
    {
        while (!placed.ContainsKey(node) && node != map!.Node && node.Parent is { } parent)
            node = parent;
        return node == map!.Node ? null : node;
    }

    private Source Fired(Node shot, Box view)
    {
        var shooter = placed.Keys
            .Where(node => !node.IsRemoved && node.IsShown)
            .MinBy(node => Vector2.Distance(node.Position, shot.Position));
        var name = shot.Name.Replace(Template.CloneSuffix, "", StringComparison.Ordinal);
        return shooter is not null && Vector2.Distance(shooter.Position, shot.Position) < MuzzleReach
            ? Judged(shooter, $"{name} of {Named(shooter)}, out of view as it fired", view)
            : Judged(shot, $"{name} fired at tile {Tile(shot.Position)}, out of view", view);
    }

    private string Named(Node node) =>
        $"{(placed.TryGetValue(node, out var entry) ? entry.ToString() : node.Name)} at tile {Tile(node.Position)}";

    private string Tile(Vector2 place) => map!.Grid.CellAt(place) is var (column, row) ? $"{column} {row}" : "";

    private sealed record Source(string What, bool IsShown, float Gap = 0);
}
