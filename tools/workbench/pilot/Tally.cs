namespace Sunmantle.Workbench;

/// <summary>What came of a tape when it was played from beginning to end in a game of its own.</summary>
public sealed class Tally
{
    private const float ViewTolerance = 0.05f;

    private readonly HitSources sources = new();
    private readonly bool isRegular;
    private readonly int chestsPlaced;
    private Player? hero;
    private float life;

    public Tally(Stage stage, IEnumerable<Keys> tape, Action<Stage>? afterFrame = null)
    {
        isRegular = stage.SceneName.StartsWith("Level_", StringComparison.Ordinal);
        chestsPlaced = stage.Find(LevelMap.RootName)?.Find<LevelMap>()?.Placed.Count(placed => placed.Node.Find<Bau>() is not null) ?? 0;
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

    /// <summary>Hits whose source the view did not show, each said with what and where it was.</summary>
    public List<string> OffScreenHits { get; } = [];

    public override string ToString() =>
        $"{(IsCleared ? "cleared" : "FAILED")} frames={Frames} symbols={Symbols} prisoner={Prisoner}"
        + $" deaths={Deaths} chests={Chests} hits={Hits}"
        + (OffScreenHits.Count > 0 ? $" offscreen={OffScreenHits.Count}" : "")
        + (VoidFrames is [var first, ..] ? $" void={VoidFrames.Count} (from frame {first})" : "");

    /// <summary>
    /// What keeps this from a full clear: a level cleared with its three symbols, its prisoner and every chest, no death and
    /// no other, nothing beyond the map in view and no hit from beyond the view. A fight has no symbols and no prisoner.
    /// </summary>
    /// <param name="deaths">How many deaths the tape means to die.</param>
    public List<string> Shortfalls(int deaths = 0)
    {
        var (symbols, prisoners) = isRegular ? (SaveLoad.SymbolsPerLevel, 1) : (0, 0);
        List<string> missing = [];
        if (!IsCleared)
            missing.Add("the level is not cleared");
        if (Symbols < symbols)
            missing.Add($"{Symbols} of {symbols} symbols");
        if (Prisoner < prisoners)
            missing.Add("the prisoner is not freed");
        if (Chests < chestsPlaced)
            missing.Add($"{Chests} of {chestsPlaced} chests");
        if (Deaths != deaths)
            missing.Add($"{Deaths} deaths where {deaths} were meant");
        if (VoidFrames is [var first, ..])
            missing.Add($"the view shows beyond the map in {VoidFrames.Count} frames from frame {first}");
        missing.AddRange(OffScreenHits);
        return missing;
    }

    private void Watch(Stage stage, LevelMap map)
    {
        (Symbols, Prisoner) = (stage.Hud.EvilSymbolCollecteds, stage.Hud.PersonRescued ? 1 : 0);
        Chests = map.Placed.Count(placed => placed.Node.Find<Bau>() is { IsOpen: true });
        var bounds = map.Grid.Bounds.Grown(ViewTolerance);
        if (stage.Camera?.View is { } view && !(bounds.Contains(view.Min) && bounds.Contains(view.Max)))
            VoidFrames.Add(Frames);

        sources.Watch(stage, map);
        if (stage.Hero is { } current && current == hero && current.Life < life)
        {
            (Hits, Deaths) = (Hits + 1, Deaths + (current.Life <= 0 ? 1 : 0));
            if (sources.Blame(Frames) is { } blame)
                OffScreenHits.Add(blame);
        }

        (hero, life) = (stage.Hero, stage.Hero?.Life ?? 0);
    }
}
