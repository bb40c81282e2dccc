namespace Sunmantle.Scenes;

/// <summary>Places a map's objects in the file's order, except that one which is referred to is placed at once.</summary>
internal sealed class ObjectPlacer
{
    // How far off a cell's top a thing may be drawn, in tiles, and still be seen to stand on it.
    private const float FootingSlack = 0.35f;

    private readonly MapObject[] objects;

    private ObjectPlacer(LevelMap map)
    {
        Map = map;
        objects = [.. map.File.Entries.Select(entry => new MapObject(entry, this))];
    }

    public LevelMap Map { get; }

    public static void PlaceAll(LevelMap map)
    {
        var placer = new ObjectPlacer(map);
        foreach (var spot in placer.objects)
            map.Record(spot.Entry, placer.NodeOf(spot));
        foreach (var spot in placer.objects)
            placer.Finish(spot);
        RefuseFloating(map.Grid, placer.objects);
    }

    public MapObject? Find(string word, bool isId) =>
        objects.FirstOrDefault(spot => word == (isId ? $"{spot.Entry.Id}" : spot.Name));

    public Node NodeOf(MapObject spot)
    {
        if (spot.IsBegun)
            return spot.Node ?? throw spot.Mistake("is referred to by an object that it needs before it can be placed");

        spot.IsBegun = true;
        var place = MapClasses.All.GetValueOrDefault(spot.Entry.Class) ?? throw spot.Mistake("there is no such class");
        try
        {
            return spot.Node = place(spot);
        }
        catch (ContentException missing) when (!missing.Message.StartsWith(Map.File.File, StringComparison.Ordinal))
        {
            throw spot.Mistake(missing.Message);
        }
    }

    // A thing that stands rests on the ground, on a ledge, or on the upper half of something that carries it, such as a plank or a
    // trunk under a trunk; some may also be held by the terrain at their lowest row. Anything else in the air must hang.
    private static void RefuseFloating(TerrainGrid grid, MapObject[] spots)
    {
        var carriers = spots.Where(spot => spot.Carrying is not null).ToArray();
        foreach (var spot in spots)
        {
            if (spot.Standing is not var (covers, heldBy))
                continue;

            if (!OnGround(grid, covers) && !HeldAtFoot(grid, covers, heldBy)
                && !carriers.Any(other => other != spot && Carries(other.Carrying!.Value, covers)))
            {
                var feet = grid.ToTiles(new(covers.Center.X, covers.Min.Y));
                throw spot.Mistake($"stands in the air at tile {feet.X:0.#}, {feet.Y:0.#}: put it on something, or let it hang");
            }
        }
    }

    private static bool OnGround(TerrainGrid grid, Box covers)
    {
        var feet = grid.ToTiles(covers.Min);
        var row = (int)MathF.Round(feet.Y);
        return MathF.Abs(feet.Y - row) <= FootingSlack && AnyAlong(grid, covers, row, TerrainKind.Solid | TerrainKind.OneWay, 0);
    }

    // Beside its lowest row, too, for a rock set into a gap in the ground.
    private static bool HeldAtFoot(TerrainGrid grid, Box covers, TerrainKind kinds) =>
        kinds != TerrainKind.None && AnyAlong(grid, covers, (int)MathF.Floor(grid.ToTiles(covers.Min).Y - 0.5f), kinds, 1);

    private static bool AnyAlong(TerrainGrid grid, Box covers, int row, TerrainKind kinds, int beside)
    {
        var (left, right) = (grid.ToTiles(covers.Min).X, grid.ToTiles(covers.Max).X);
        for (var column = (int)MathF.Floor(left) - beside; column < right + beside; column++)
        {
            if (grid.Has(column, row, kinds))
                return true;
        }

        return false;
    }

    private static bool Carries(Box below, Box above) =>
        above.Center.X >= below.Min.X && above.Center.X <= below.Max.X
        && above.Min.Y >= below.Center.Y && above.Min.Y <= below.Max.Y + FootingSlack * TerrainGrid.TileSize;

    // The two properties that every class has.
    private void Finish(MapObject spot)
    {
        var node = NodeOf(spot);
        if (spot.OptionalLink("parent") is { } parent)
            node.SetParent(node.Tree().Contains(parent) ? throw spot.Mistake("would be its own ancestor") : parent);
        if (spot.Bool("hidden"))
            node.Active = false;
        spot.RejectUnread();
    }
}
