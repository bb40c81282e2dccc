namespace Sunmantle.Scenes;

/// <summary>Places a map's objects in the file's order, except that one which is referred to is placed at once.</summary>
internal sealed class ObjectPlacer
{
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
