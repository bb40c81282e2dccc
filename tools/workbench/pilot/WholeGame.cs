namespace Sunmantle.Workbench;

/// <summary>One unbroken game from an empty data folder: intro, every level, ending, menu.</summary>
/// <remarks>The pilot rehearses in a twin that is kept in step. The game that counts gets nothing but keys.</remarks>
public sealed class WholeGame(int seed, Action<string> report)
{
    private const int LongestWait = 120 * Clock.FramesPerSecond;
    private const int FullSets = 3;

    private readonly Stage twin = Launch(seed, Assets.Shipped);

    public Stage Stage { get; } = Launch(seed, Assets.Shipped);

    private List<Keys> Played { get; } = [];

    /// <summary>Every frame's keys of the last campaign cleared on this seed, from the menu on, or null.</summary>
    public static Keys[]? TapeOf(int seed)
    {
        var file = TapeFile(seed);
        return File.Exists(file)
            ? [.. File.ReadAllText(file).Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(keys => (Keys)ushort.Parse(keys))]
            : null;
    }

    private Keys Answer => Stage.Hud.PanelRatingGame.Active ? Keys.Back : Keys.Confirm;

    /// <returns>What stopped it or is missing at the end; null if all is complete.</returns>
    public string? Play()
    {
        foreach (var level in SceneNames.Levels)
        {
            if ((Await(level) ?? Clear(level)) is { } failure)
                return $"{level}: {failure}";
        }

        var incomplete = Await(SceneNames.Menu) ?? Missing(Stage.Get(Names.MenuCanvas).Get<SaveLoad>());
        if (incomplete is null)
            File.WriteAllText(TapeFile(seed), string.Join(' ', Played.Select(keys => (int)keys)));
        return incomplete;
    }

    // Another game on the same seed plays the same campaign on it.
    private static string TapeFile(int seed) => Playthrough.CacheOf("campaign", seed) + ".keys";

    /// <summary>The campaign's game, before its first frame.</summary>
    public static Stage Launch(int seed, Assets assets, bool ownsAssets = false)
    {
        var stage = new Stage(new(GameCatalog.Instance) { Seed = seed, Settings = Edition.Touch, Assets = assets, OwnsAssets = ownsAssets });
        stage.Open(SceneNames.Menu);
        return stage;
    }

    private string? Missing(SaveLoad save)
    {
        var gold = new[] { save.TempSigA.Zip(save.TempPerA), save.TempSigB.Zip(save.TempPerB), save.TempSigC.Zip(save.TempPerC) }
            .Sum(world => world.Count(level => level == (SaveLoad.SymbolsPerLevel, 1)));
        var relics = save.TempRelics.Count(parts => parts == SaveLoad.PartsPerRelic);
        var tiers = save.TempLife + save.TempMana + save.TempGolden;
        report($"campaign cleared frames={Stage.Clock.Frame} gold={gold} relics={relics} tiers={tiers} coins={save.TempCoin}");
        var isComplete = (gold, relics, tiers) == (SceneNames.Levels.Length - FullSets, FullSets, FullSets);
        return isComplete ? null : "the save is not complete";
    }

    // Slide shows are watched to their end; the rating prompt and the victory panel are answered with their keys.
    private string? Await(string scene)
    {
        for (var frame = 0; Stage.SceneName != scene; frame++)
        {
            if (frame > LongestWait)
                return $"the game stays in {Stage.SceneName}";

            var keys = Stage.Hero is null ? Keys.None : Answer.Tapped(Stage);
            twin.Play(keys);
            Stage.Play(keys);
            Played.Add(keys);
        }

        return null;
    }

    private string? Clear(string level)
    {
        var file = Playthrough.CacheOf($"campaign-{level}", seed) + ".plan";
        var earlier = Plan.Load(file) is { Legs.Count: > 0 } own ? own : Plan.Load(Playthrough.CacheOf($"campaign-{level}", 1) + ".plan");
        var plan = new Pilot(twin).Plan(Route.Of(level).Lines, earlier);
        plan.Save(file);
        foreach (var keys in plan.Tape)
            twin.Play(keys);

        var tally = new Tally(Stage, plan.Tape);
        Played.AddRange(plan.Tape);
        report($"{level} {tally}");
        return plan.Failure
            ?? (!tally.IsCleared ? "the game did not go as rehearsed"
                : tally.Shortfalls() is [_, ..] shortfalls ? string.Join("; ", shortfalls)
                : null);
    }
}
