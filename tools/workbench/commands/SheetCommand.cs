/*
 * Turns the words of the sheet command into one picture of labelled poses. The constructor
 * registers the argument and options with Run as the action, and Run builds a FigureSheet from
 * their values. It then adds the sprites in the order given, with folders spread out into their
 * files, and saves the page to the last word.
 */
using System.CommandLine;

namespace Sunmantle.Workbench;

/// <summary>Shows drawings and their clips, for whoever is drawing them.</summary>
internal sealed class SheetCommand : Command
{
    private readonly Argument<string[]> names = new("sprites-then-png")
    {
        Description = "Sprite names, or folders ending in /, and last the picture to write.",
        Arity = ArgumentArity.OneOrMore,
    };

    private readonly Option<string> clips = new("--clips") { Description = "Only these clips: Idle,Walk." };
    private readonly Option<string> settings = new("--set") { Description = "Parameter values: Weapon=1,Golden=1." };
    private readonly Option<float> zoom = new("--zoom") { Description = "1 is game size.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> frames = new("--frames") { Description = "For each clip.", DefaultValueFactory = _ => 6 };
    private readonly Option<string> box = new("--box") { Description = "A hit box in world units: left,bottom,right,top." };

    public SheetCommand() : base("sheet", "Draws every clip of figures as a strip, and every picture of picture files.")
    {
        Add(names);
        foreach (var option in new Option[] { clips, settings, zoom, frames, box })
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// An option left out gives an empty list, which for clips means no filter. Parts are not
    /// trimmed, so "Idle, Walk" asks for " Walk" with its space.
    /// </summary>
    private static string[] Listed(string? list) => list?.Split(',') ?? [];

    private static IEnumerable<string> SpritesIn(string name)
    {
        var art = Path.Combine(AppContext.BaseDirectory, "content", Figure.Folder);
        // Sorted because GetFiles promises no order. The folder goes back in front of each bare
        // file name, so "pets/" holding a file cat yields "pets/cat".
        return name.EndsWith('/')
            ? Directory.GetFiles(art + name, "*" + Figure.Extension).Order()
                .Select(file => name + Path.GetFileNameWithoutExtension(file))
            : [name];
    }

    private void Run(ParseResult given)
    {
        var words = given.GetRequiredValue(names);
        var sheet = new FigureSheet(Assets.Shipped, given.GetValue(zoom))
        {
            Clips = Listed(given.GetValue(clips)),
            Settings = Listed(given.GetValue(settings)).Select(pair => pair.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1])),
            Frames = given.GetValue(frames),
            Marked = Array.ConvertAll(Listed(given.GetValue(box)), float.Parse) is [var left, var bottom, var right, var top]
                ? new Box(new(left, bottom), new(right, top))
                : null,
        };
        // The last word is the output path and is left out here. Given that word alone, the loop
        // adds nothing and the page saved is 1 by 1 pixel.
        foreach (var name in words[..^1].SelectMany(SpritesIn))
            sheet.Add(name);
        sheet.ToPicture().Save(words[^1]);
    }
}
