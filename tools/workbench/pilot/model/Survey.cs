/*
 * Of paints what stands in the level over the map's cells: solid blocks, springs, and perches
 * wherever something to stand on may come by. LookAround supplies the things near the hero with
 * their present motion, which HeroModel uses as Carriers and Dangers. A platform's perches thus
 * say where it can be at some time, its carrier where it is now. In Of the order counts: stone
 * runs and walls are found by reading Solid cells, so colliders are painted first.
 */
namespace Sunmantle.Workbench;

/// <summary>Reads a running level into the pilot's model.</summary>
internal static class Survey
{
    private const float Sight = 22;

    // Anything thinner is a thing to stand on rather than a thing in the way.
    private const float BlockHeight = 1.3f;
    private const float StoneSize = 4;
    private const float SweepStep = 0.5f;

    /// <param name="throughBarriers">Leaves out doors, rocks and the like, in the hope that they will give way.</param>
    /// <param name="withArrows">Counts every wall as a ladder.</param>
    public static Terrain Of(Stage stage, bool throughBarriers, bool withArrows)
    {
        var terrain = new Terrain(LevelMap.On(stage).Grid);
        var shown = stage.Nodes.Where(node => node.IsShown).SelectMany(node => node.Components);
        foreach (var collider in shown.OfType<ConvexCollider>())
        {
            if (collider.IsLive && collider.IsTrigger && collider.Node.Find<MushroomJump>() is { } mushroom)
            {
                terrain.Springs.Add((collider.Bounds, mushroom.ForceY));
                terrain.Paint(collider.Bounds.Grown(0.15f), Cell.Spring);
            }
            else if (IsFooting(collider) && collider.Node.Find<RollingStone>() is null
                && (collider.IsLive || collider.Node.FindInParents<FallPlatform>() is { WaitingComand: false }))
            {
                PaintSolid(terrain, collider, throughBarriers);
            }
        }

        foreach (var spawner in stage.Nodes.Select(node => node.Find<SpawnerRollingStone>()).OfType<SpawnerRollingStone>())
            PaintStoneRun(terrain, spawner);
        if (withArrows)
            PaintWalls(terrain);
        return terrain;
    }

    /// <summary>Tells the model what there is to stand on and to avoid. It runs the game for a frame to see what moves.</summary>
    public static void LookAround(Stage stage, Vector2 center, HeroModel model)
    {
        var sight = Box.Around(center, new(2 * Sight));
        // ToList fixes the bounds before the frame is run; a lazy query would read them afterwards
        // and find that nothing had moved.
        var seen = stage.Physics.Colliders
            .Where(collider => collider is ConvexCollider && (IsFooting(collider) || collider.Tag == Tags.EnemyAttack))
            .Select(collider => (Collider: collider, collider.Bounds))
            .Where(thing => thing.Bounds.Overlaps(sight))
            .ToList();
        stage.RunFrame();

        model.Carriers.Clear();
        model.Dangers.Clear();
        foreach (var (collider, bounds) in seen)
        {
            // Takes the bounds from before the frame and the shift of their centre during it, so
            // that Mover.At(0) is the state at the start of the call.
            var mover = new Mover(bounds, collider.Bounds.Center - bounds.Center, collider.Node.Find<RollingStone>() is not null);
            (collider.Tag == Tags.EnemyAttack ? model.Dangers : model.Carriers).Add(mover);
        }
    }

    private static bool IsFooting(Collider collider) =>
        !collider.IsTrigger && collider.Layer is Layers.Ground or Layers.PassThrough or Layers.Arrow or Layers.Default;

    private static void PaintSolid(Terrain terrain, Collider collider, bool throughBarriers)
    {
        var (node, bounds) = (collider.Node, collider.Bounds);
        // This is settled before thickness, so that a thick platform is painted as perches along
        // its round and not as a wall.
        if (Sweep(node) is { } shifts)
        {
            foreach (var shift in shifts)
                PaintPerch(terrain, new(bounds.Min + shift, bounds.Max + shift));
        }
        else if (bounds.Size.Y < BlockHeight)
        {
            PaintPerch(terrain, bounds);
        }
        else if (!throughBarriers && !(node.Find<ClosedDoor>() is not null && node.Stage.Hero?.KeysNumber > 0))
        {
            // Paint marks each cell that a box touches, so half a tile is taken off every side: a
            // block from tile edge 2 to 5 shrinks to 2.5 to 4.5 and fills columns 2, 3 and 4, but
            // not 5. A closed door does not get here while the hero has a key.
            var core = Vector2.Max(bounds.Size - new Vector2(Terrain.Tile), Vector2.Zero);
            terrain.Paint(Box.Around(bounds.Center, core), Cell.Solid);
        }
    }

    private static void PaintPerch(Terrain terrain, Box bounds)
    {
        // Half a tile below the top, so the row is the one whose own top lies nearest; the zero
        // height keeps the perch to one row.
        var middle = new Vector2(bounds.Center.X, bounds.Max.Y - Terrain.Tile / 2);
        terrain.Paint(Box.Around(middle, new(MathF.Max(bounds.Size.X - Terrain.Tile / 2, 0), 0)), Cell.Perch);
    }

    /// <returns>How far from where it is now a platform gets on its round; null for what is no platform.</returns>
    private static IEnumerable<Vector2>? Sweep(Node node)
    {
        if (node.FindInParents<Platform>() is { } platform)
        {
            var points = platform.WayPoints.Select(point => point.Position - platform.Node.Position).ToList();
            // A platform that still waits for its lever stays where it is. The others need at
            // least one way point, as the round starts there and a loop returns to it.
            return platform is { ActiveOnLever: true, Active: false }
                ? [Vector2.Zero]
                : Along(platform.Loop ? [.. points, points[0]] : points);
        }

        if (node.FindInParents<Elevator>() is { } lift && lift.ElevatorObj.Tree().Contains(node))
            return Along([Vector2.Zero, lift.Active ? lift.Points[1].Position - lift.ElevatorObj.Position : Vector2.Zero]);
        if (node.FindInParents<PendulumPlataform>() is { } pendulum)
            return Swing(pendulum, node);
        return node.FindInParents<FallPlatform>() is { Node: var slab } ? [slab.Parent!.Position - slab.Position] : null;
    }

    /// <summary>
    /// Turns the seat about the arm in steps of 3 degrees. The arm's present angle is taken off, so
    /// the offset is zero where angle equals it. A pendulum mirrored on one axis turns the other
    /// way.
    /// </summary>
    private static IEnumerable<Vector2> Swing(PendulumPlataform pendulum, Node seat)
    {
        var arm = pendulum.Node.Child(0);
        var reach = seat.Position - arm.Position;
        var sense = MathF.Sign(pendulum.Node.Scale.X * pendulum.Node.Scale.Y);
        for (var angle = 0; angle <= (pendulum.Limited ? 180 : 360); angle += 3)
            yield return Angles.Direction(Angles.Of(reach) + sense * (angle - arm.LocalAngle)) * reach.Length() - reach;
    }

    private static IEnumerable<Vector2> Along(List<Vector2> points)
    {
        var place = points[0];
        yield return place;
        foreach (var point in points)
        {
            // Each axis moves by at most 0.5, and a rest of up to 0.25 is left out: going from 0
            // to 1.2 gives 0, 0.5 and 1, whereas going to 1.3 adds 1.3 itself.
            while (Vector2.Distance(place, point) > SweepStep / 2)
                yield return place += Vector2.Clamp(point - place, new(-SweepStep), new(SweepStep));
        }
    }

    // Stones drop to the floor and follow it until a wall or the end of their run.
    private static void PaintStoneRun(Terrain terrain, SpawnerRollingStone spawner)
    {
        var ends = spawner.Stage.Physics.Colliders.Where(end => end.Node.Find<DestroyerStones>() is not null).ToList();
        var (column, row) = terrain.Grid.CellAt(spawner.Node.Position);
        // The run ends at the side of the map at the latest, as that reads as solid. The row is
        // carried from column to column, so a run can go down but not up.
        for (; !terrain[column, row].HasFlag(Cell.Solid); column += spawner.VelocityToSet < 0 ? -1 : 1)
        {
            while (!terrain.Any(column, column, row + 1, row + 1, Cell.Solid | Cell.Ledge))
                row++;

            // The zero width keeps the perch to one column. Its top is 4 above the floor, where
            // someone on the stone would stand.
            var stone = Box.Around(new(terrain.Middle(column), terrain.Top(row + 1) + StoneSize / 2), new(0, StoneSize));
            if (ends.Exists(end => end.Bounds.Overlaps(stone.Grown(StoneSize / 2))))
                return;
            PaintPerch(terrain, stone);
        }
    }

    private static void PaintWalls(Terrain terrain)
    {
        for (var row = 1; row < terrain.Height; row++)
        {
            for (var column = 0; column < terrain.Width; column++)
            {
                // Painting adds Perch while the test reads Solid, so cells marked here do not
                // affect later ones. The sides of the map count as walls.
                if (!terrain[column, row].HasFlag(Cell.Solid) && terrain.Any(column - 1, column + 1, row, row, Cell.Solid))
                    terrain.Paint(Box.Around(terrain.Grid.Area(column, row).Center, Vector2.Zero), Cell.Perch);
            }
        }
    }
}
