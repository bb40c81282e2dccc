/*
 * Draws one scene at chosen moments and saves the pictures as a single sheet. Run takes one of two
 * paths: the frames of the level's playthrough, or rehearsals started afresh for each place asked
 * for. Both return a list of pictures, which Run lays out in columns and writes to the output
 * path. The scene and variant arguments, and the hookup of Run as the action, come from the base
 * constructor.
 */
using System.CommandLine;

namespace Sunmantle.Workbench;

/// <summary>Pictures of what the player sees. Several places or frames make a contact sheet.</summary>
internal sealed class ShotCommand : SceneCommand
{
    private const int SettledFrame = 90;
    private const float SheetScale = 0.5f;

    private readonly Argument<string> output = new("out.png");

    private readonly Option<Vector2[]> places = new("--at")
    {
        Description = "Where the hero stands, as column,row in tiles from the map's top left. One or more.",
        AllowMultipleArgumentsPerToken = true,
        CustomParser = result => [.. result.Tokens.Select(token => ParseTile(result, token))],
    };

    private readonly Option<int[]> frames = new("--frame")
    {
        Description = "How many frames have run. One or more.",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => [SettledFrame],
    };

    private readonly Option<Control[]> held = new("--hold")
    {
        Description = "Keys that are down all the while.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<bool> played = new("--route") { Description = "The frames are those of the level's playthrough." };

    private readonly Option<int[]> lines = new("--line")
    {
        Description = "The moments of the playthrough at which these lines of its route are done.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<float?> scale = new("--scale") { Description = "1 is 1280 x 720. A contact sheet defaults to 0.5." };
    private readonly Option<int> columns = new("--columns") { DefaultValueFactory = _ => 3 };

    public ShotCommand() : base("shot", "Draws a scene as the player sees it.")
    {
        // Arguments are matched in the order they are added. The base constructor has already
        // added the scene, so the picture's path comes second.
        Add(output);
        foreach (var option in new Option[] { places, frames, held, played, lines, scale, columns })
            Add(option);
    }

    protected override int Run(ParseResult given)
    {
        // Naming lines is enough to follow the route, without --route as well.
        var followsRoute = given.GetValue(played) || given.GetValue(lines) is { Length: > 0 };
        var pictures = followsRoute ? OfPlaythrough(given) : OfRehearsals(given);
        Picture.ContactSheet(pictures, given.GetValue(columns)).Save(given.GetRequiredValue(output));
        return 0;
    }

    private List<Picture> OfPlaythrough(ParseResult given)
    {
        var playthrough = Playthrough.Of(given.GetRequiredValue(Scene));
        var legs = playthrough.Plan.Legs;
        var moments = given.GetValue(lines) is { Length: > 0 } numbers
            ? Array.ConvertAll(numbers, number => legs.Where(leg => leg.Line.Number <= number).Sum(leg => leg.Tape.Length))
            : given.GetRequiredValue(frames);
        var size = given.GetValue(scale) ?? (moments.Length > 1 ? SheetScale : 1);
        return RoutePictures.At(playthrough, playthrough.Plan, moments, size);
    }

    private List<Picture> OfRehearsals(ParseResult given)
    {
        // The single null stands for no place asked: one rehearsal still runs, and the hero is not
        // moved.
        Vector2?[] tiles = given.GetValue(places) is { Length: > 0 } asked ? [.. asked] : [null];
        // One rehearsal serves all the moments of a place, running on from each to the next, so
        // they must rise. The pictures follow that order too: --frame 90 30 shows frame 30 first.
        var moments = given.GetRequiredValue(frames).Order().ToArray();
        // Counts the pictures to come: two places at three frames make six, so each is drawn at
        // half size unless --scale says otherwise.
        var size = given.GetValue(scale) ?? (tiles.Length * moments.Length > 1 ? SheetScale : 1);
        var pictures = new List<Picture>();
        foreach (var tile in tiles)
        {
            var rehearsal = Prepare(given, tile);
            foreach (var frame in moments)
            {
                rehearsal.RunTo(frame);
                pictures.Add(Picture.Of(rehearsal.Stage, size));
            }
        }

        return pictures;
    }

    private Rehearsal Prepare(ParseResult given, Vector2? tile)
    {
        var rehearsal = new Rehearsal(given.GetRequiredValue(Scene), given.GetValue(Variant));
        if (tile is not null)
            rehearsal.PutHeroAt(tile.Value);
        // Reported once, before any frame runs, and not released here, so the keys are down from
        // the first frame.
        foreach (var control in given.GetValue(held) ?? [])
            rehearsal.Stage.Input.Report(control, down: true);
        return rehearsal;
    }
}
