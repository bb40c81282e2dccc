/*
 * Runs a scene for some frames and then draws its map, whole or in part, to one image file. The
 * chosen box of tiles is cut into strips, each strip is drawn from the same stopped stage, and a
 * sheet of one column stacks them. The scene and variant arguments come from SceneCommand.
 */
using System.CommandLine;

namespace Sunmantle.Workbench;

/// <summary>A whole level, or a part of it, in one picture.</summary>
internal sealed class MapCommand : SceneCommand
{
    private readonly Argument<string> output = new("out.png");

    /// <summary>
    /// The option takes a size but the box keeps two corners: 10,5,20,8 becomes the box from (10,
    /// 5) to (30, 13).
    /// </summary>
    private readonly Option<Box?> region = new("--region")
    {
        Description = "Only these tiles: column,row,width,height from the map's top left.",
        CustomParser = result => ParseNumbers(result, result.Tokens[0], 4) is [var x, var y, var width, var height]
            ? new Box(new(x, y), new(x + width, y + height))
            : null,
    };

    /// <summary>
    /// The default of 0.25 makes a tile 12 pixels wide.
    /// </summary>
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
        // Must come after the frames have run and before the first strip is drawn, so that every
        // strip shows the same state.
        MapPictures.HideBackdrops(rehearsal.Stage);

        var tiles = given.GetValue(region) ?? new(Vector2.Zero, rehearsal.Grid.Tiles);
        // Nothing is drawn here yet: the strips are drawn one by one when the sheet below collects
        // them.
        var pictures = MapPictures.Cut(tiles, given.GetValue(strips)).Select(strip => Draw(given, rehearsal, strip));
        Picture.ContactSheet([.. pictures], columns: 1).Save(given.GetRequiredValue(output));
        return 0;
    }

    /// <summary>
    /// Rulers go through the pen of the strip's own picture and get the same box of tiles, so their
    /// numbers fit the part shown.
    /// </summary>
    private Picture Draw(ParseResult given, Rehearsal rehearsal, Box tiles) =>
        MapPictures.Draw(rehearsal.Stage, rehearsal.Grid, tiles, given.GetValue(scale), pen =>
        {
            if (given.GetValue(rulers))
                Rulers.Draw(pen, rehearsal.Grid, tiles);
        });
}
