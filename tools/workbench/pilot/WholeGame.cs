namespace Sunmantle.Workbench;

/// <summary>One unbroken game from an empty data folder: intro, every level, ending, menu.</summary>
/// <remarks>The pilot rehearses in a twin that is kept in step. The game that counts gets nothing but keys.</remarks>
public sealed class WholeGame(int seed, Action<string> report)
{
    private const int LongestWait = 120 * Clock.FramesPerSecond;
    private const int FullSets = 3;

    private readonly Stage twin = Launch(seed);

    public Stage Stage { get; } = Launch(seed);

    private Keys Answer => Stage.Hud.PanelRatingGame.Active ? Keys.Back : Keys.Confirm;

    /// <returns>What stopped it or is missing at the end; null if all is complete.</returns>
    public string? Play()
    {
        foreach (var level in SceneNames.Levels)
        {
            if ((Await(level) ?? Clear(level)) is { } failure)
                return $"{level}: {failure}";
        }

        return Await(SceneNames.Menu) ?? Missing(Stage.Get(Names.MenuCanvas).Get<SaveLoad>());
    }

    private static Stage Launch(int seed)
    {
        var stage = new Stage(new(GameCatalog.Instance) { Seed = seed, Settings = Edition.Touch });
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
        }

        return null;
    }

    private string? Clear(string level)
    {
        var file = Playthrough.CacheOf($"campaign-{level}", seed) + ".plan";
        var plan = new Pilot(twin).Plan(Route.Of(level).Lines, Plan.Load(file));
        plan.Save(file);
        foreach (var keys in plan.Tape)
            twin.Play(keys);

        var tally = new Tally(Stage, plan.Tape);
        report($"{level} {tally}");
        return plan.Failure
            ?? (!tally.IsCleared ? "the game did not go as rehearsed"
                : tally.Shortfalls() is [_, ..] shortfalls ? string.Join("; ", shortfalls)
                : null);
    }
}
