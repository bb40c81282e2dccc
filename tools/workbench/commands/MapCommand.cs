using System.CommandLine;

namespace Sunmantle.Workbench;

/// <summary>A whole level, or a part of it, in one picture.</summary>
internal sealed class MapCommand : SceneCommand
{
    private static readonly Color Air = Color.FromHex(0x8FB4C8);

    private readonly Argument<string> output = new("out.png");

    private readonly Option<Box?> region = new("--region")
    {
        Description = "Only these tiles: column,row,width,height from the map's top left.",
        CustomParser = result => ParseNumbers(result, result.Tokens[0], 4) is [var x, var y, var width, var height]
            ? new Box(new(x, y), new(x + width, y + height))
            : null,
    };

    private readonly Option<float> scale = new("--scale")
    {
        Description = "1 is the game's own size, 48 pixels to a tile.",
        DefaultValueFactory = _ => 0.25f,
    };

    private readonly Option<int> strips = new("--strips")
    {
        Description = "Cuts a long level into this many pieces, one below the other.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<int> frame = new("--frame")
    {
        Description = "How many frames have run.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<bool> rulers = new("--rulers") { Description = "Numbers every fifth column and row." };

    public MapCommand() : base("map", "Draws a whole level.")
    {
        Add(output);
        foreach (var option in new Option[] { region, scale, strips, frame, rulers })
            Add(option);
    }

    protected override int Run(ParseResult given)
    {
        var rehearsal = new Rehearsal(given.GetRequiredValue(Scene), given.GetValue(Variant));
        rehearsal.RunTo(given.GetValue(frame));
        HideBackdrops(rehearsal.Stage);

        var tiles = given.GetValue(region) ?? new(Vector2.Zero, rehearsal.Grid.Tiles);
        var pictures = Cut(tiles, given.GetValue(strips)).Select(strip => Draw(given, rehearsal, strip));
        Picture.ContactSheet([.. pictures], columns: 1).Save(given.GetRequiredValue(output));
        return 0;
    }

    // They follow the camera, and so cover only one screenful of the level.
    public static void HideBackdrops(Stage stage)
    {
        foreach (var renderer in stage.Nodes.SelectMany(node => node.Components).OfType<Renderer>())
            renderer.Enabled &= renderer.SortingLayer > SortingLayer.Backdrop;
    }

    public static IEnumerable<Box> Cut(Box tiles, int count)
    {
        var width = MathF.Ceiling(tiles.Size.X / count);
        for (var left = tiles.Min.X; left < tiles.Max.X; left += width)
            yield return new(tiles.Min with { X = left }, tiles.Max with { X = Math.Min(left + width, tiles.Max.X) });
    }

    public static Picture Draw(Stage stage, TileGrid grid, Box tiles, float scale, Action<Pen> mark)
    {
        var world = grid.ToWorld(tiles);
        var list = new DrawList { Size = world.Size * Camera.PixelsPerUnit * scale };
        stage.DrawWorld(list, world);
        mark(new(list));
        return Picture.Of(list, background: Air);
    }

    private Picture Draw(ParseResult given, Rehearsal rehearsal, Box tiles) =>
        Draw(rehearsal.Stage, rehearsal.Grid, tiles, given.GetValue(scale), pen =>
        {
            if (given.GetValue(rulers))
                Rulers.Draw(pen, rehearsal.Grid, tiles);
        });
}
