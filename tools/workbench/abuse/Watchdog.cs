/*
 * Turns silent damage in a running stage into exceptions that the caller can report. Inspect is
 * meant to be called again and again during play and remembers the node count at which it first
 * saw the current scene. The other two checks come after the random input: one taps keys until the
 * hero is free, the other loads the save slots and looks for the mark of a failed load.
 */
namespace Sunmantle.Workbench;

/// <summary>Looks over a game that is being abused. Whatever is wrong comes out as an exception.</summary>
internal sealed class Watchdog(Stage stage)
{
    private const int MostNewNodes = 1200;
    private const int LongestHold = 40 * Clock.FramesPerSecond;
    private const int TapInterval = 20;

    // The sky is open: he may jump out of the top of a map.
    private const float Headroom = 30;

    private readonly DrawList picture = new();
    private int scenesOpened;
    private int nodesAtStart;

    /// <summary>
    /// No hero, a dead one or one who has won does not count as held, so the hold check then ends
    /// at once.
    /// </summary>
    private bool IsHeld =>
        stage.Hero is { Win: false, IsDead: false } hero && (hero.Talking || hero.InMercant || stage.Clock.Scale == 0);

    private KeyValuePair<string, int> Commonest => stage.Nodes.CountBy(node => node.Name).MaxBy(kind => kind.Value);

    public void Inspect()
    {
        // A new scene brings its own number of nodes, so growth is measured afresh from the first
        // inspection after each opening.
        if (scenesOpened != stage.ScenesOpened)
            (scenesOpened, nodesAtStart) = (stage.ScenesOpened, stage.Nodes.Count);

        // Drawn only to bring out what drawing throws; the picture itself is not looked at.
        stage.Draw(picture);
        if (stage.Nodes.Count > nodesAtStart + MostNewNodes)
            throw new InvalidOperationException($"objects pile up, above all {Commonest}");
        // One sum tests all three values, since a NaN or an infinity in any of them leaves the sum
        // not finite.
        if (stage.Nodes.FirstOrDefault(node => !float.IsFinite(node.X + node.Y + node.Angle)) is { } lost)
            throw new InvalidOperationException($"the position of {lost} is not a number");
        if (stage.Hero is { } hero && stage.Find(LevelMap.RootName)?.Find<LevelMap>() is { } map)
            CheckInside(hero.Node, map.Grid);
    }

    /// <summary>Does what a player would to get out of a hold: pages on, or backs out.</summary>
    public void CheckHoldEnds()
    {
        for (var frame = 0; IsHeld; frame++)
        {
            if (frame > LongestHold)
                throw new InvalidOperationException($"no input ends the hold at {stage.Hero!.Node.Position}");

            var isInPanel = stage.Clock.Scale == 0 || stage.Hero!.InMercant;
            // In a panel the taps go round in threes: Return at frame 0, Escape at 20 and 40,
            // Return again at 60. A choice that only confirming ends and a page that only backing
            // out ends both get their turn.
            var key = !isInPanel ? Control.A : frame % (3 * TapInterval) == 0 ? Control.Return : Control.Escape;
            if (frame % TapInterval == 0)
            {
                stage.Input.Report(key, down: true);
                stage.Input.Report(key, down: false);
            }

            stage.RunFrame();
        }
    }

    public void CheckSavesLoad()
    {
        var reader = stage.Create(nameof(Watchdog)).Add<SaveLoad>();
        for (var slot = 0; slot < SaveLoad.FileNames.Count; slot++)
            reader.LoadFile(slot);
        // The cast needs a stage that was built on MemoryStorage. A failed load is known only by a
        // file name with "damaged" in it, not by an exception from LoadFile.
        if (((MemoryStorage)stage.Storage).Names.FirstOrDefault(name => name.Contains("damaged")) is { } file)
            throw new InvalidOperationException($"a save did not load and became {file}");
    }

    private static void CheckInside(Node hero, TerrainGrid grid)
    {
        // Only the upper Y limit is raised; the sides and the bottom stay strict.
        if (!(grid.Bounds with { Max = grid.Bounds.Max + new Vector2(0, Headroom) }).Contains(hero.Position))
            throw new InvalidOperationException($"the hero is outside the map, at tile {grid.CellAt(hero.Position)}");
    }
}
