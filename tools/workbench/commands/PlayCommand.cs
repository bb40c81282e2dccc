/*
 * Builds a rehearsal on the setup that the desktop window hands over and gives its stage back for
 * the window to run. Hence the stage is made inside the callback, and the hero is moved before the
 * stage is returned.
 */
using System.CommandLine;
using Sunmantle.Desktop;

namespace Sunmantle.Workbench;

/// <summary>The real window on any scene, leaving the player's save alone. A fault ends the run.</summary>
internal sealed class PlayCommand : SceneCommand
{
    private readonly Option<Vector2?> place = new("--at")
    {
        Description = "Where the hero starts, as column,row in tiles from the map's top left.",
        CustomParser = result => ParseTile(result, result.Tokens[0]),
    };

    public PlayCommand() : base("play", "Opens the window on a scene, with a throw-away save.") => Add(place);

    protected override int Run(ParseResult given) => DesktopGame.Run(setup =>
    {
        var rehearsal = new Rehearsal(setup, given.GetRequiredValue(Scene), given.GetValue(Variant));
        // Without the option this is null and the hero stays where the scene put him.
        if (given.GetValue(place) is { } tile)
            rehearsal.PutHeroAt(tile);
        return rehearsal.Stage;
    });
}
