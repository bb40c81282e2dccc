namespace Sunmantle.Workbench;

/// <summary>What came of a tape when it was played from beginning to end in a game of its own.</summary>
public sealed class Tally
{
    private const float ViewTolerance = 0.05f;

    private Player? hero;
    private float life;

    public Tally(Stage stage, IEnumerable<Keys> tape, Action<Stage>? afterFrame = null)
    {
        foreach (var keys in tape)
        {
            stage.Play(keys);
            Frames++;
            if (stage.Find(LevelMap.RootName)?.Find<LevelMap>() is { } map)
                Watch(stage, map);
            afterFrame?.Invoke(stage);
        }

        IsCleared = FinishGoal.IsCleared(stage);
    }

    public bool IsCleared { get; }

    public int Frames { get; }

    public int Symbols { get; private set; }

    public int Prisoner { get; private set; }

    public int Chests { get; private set; }

    public int Deaths { get; private set; }

    public int Hits { get; private set; }

    /// <summary>The frames in which the camera showed something beyond the map.</summary>
    public List<int> VoidFrames { get; } = [];

    public override string ToString() =>
        $"{(IsCleared ? "cleared" : "FAILED")} frames={Frames} symbols={Symbols} prisoner={Prisoner}"
        + $" deaths={Deaths} chests={Chests} hits={Hits}"
        + (VoidFrames is [var first, ..] ? $" void={VoidFrames.Count} (from frame {first})" : "");

    private void Watch(Stage stage, LevelMap map)
    {
        (Symbols, Prisoner) = (stage.Hud.EvilSymbolCollecteds, stage.Hud.PersonRescued ? 1 : 0);
        Chests = map.Placed.Count(placed => placed.Node.Find<Bau>() is { IsOpen: true });
        var bounds = map.Grid.Bounds.Grown(ViewTolerance);
        if (stage.Camera?.View is { } view && !(bounds.Contains(view.Min) && bounds.Contains(view.Max)))
            VoidFrames.Add(Frames);

        if (stage.Hero is { } current && current == hero && current.Life < life)
            (Hits, Deaths) = (Hits + 1, Deaths + (current.Life <= 0 ? 1 : 0));
        (hero, life) = (stage.Hero, stage.Hero?.Life ?? 0);
    }
}
