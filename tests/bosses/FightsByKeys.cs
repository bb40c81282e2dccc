using Sunmantle.Workbench;

namespace Sunmantle.Tests;

/// <summary>
/// What a fight must stand in its level played from the start by keys alone: a pause by the pause key at any moment of it, and
/// a death from its own attacks in each of its forms and changes of form, with the restart that follows.
/// </summary>
public static class FightsByKeys
{
    // Long enough for the scene to open again after a death.
    private const int LongestRestart = 15 * Clock.FramesPerSecond;

    // Long enough for any form to kill a hero who does nothing.
    private const int LongestIdleness = 90 * Clock.FramesPerSecond;

    /// <summary>The boss fought in this scene, if any.</summary>
    public static string? BossIn(string scene) => BossRoom.All.FirstOrDefault(room => room.Value.Scene == scene).Key;

    /// <summary>Plays the fight twice, pausing one game in every other frame of it, and finds them alike.</summary>
    /// <remarks>The key must be let go between two pauses, in a frame that runs.</remarks>
    public static void PausingChangesNothing(Playthrough playthrough, string boss)
    {
        var (steady, paused) = (TestGame.Of(playthrough.Open()), TestGame.Of(playthrough.Open()));
        foreach (var (frame, keys) in playthrough.Plan.Tape.Index())
        {
            var (isFighting, wasFree) = (IsFighting(steady, boss), IsFree(steady));
            steady.Stage.Play(keys);

            // The key opens the pause menu after its frame has run, and closes it in the last frame that stands still. A change
            // of form holds the hero as a shop does, and the game does not pause then.
            var pauses = isFighting && frame % 2 == 0 && wasFree && IsFree(steady);
            Keys[] played = pauses ? [keys | Keys.Back, keys, keys | Keys.Back] : [keys];
            foreach (var (index, held) in played.Index())
            {
                paused.Stage.Play(held);
                Assert.True(paused.Stage.Clock.IsPaused == index > 0, $"The pause key fails in frame {steady.Stage.Clock.Frame}.");
            }

            if (isFighting)
                Assert.True(Positions(steady).SequenceEqual(Positions(paused)), $"They differ in frame {steady.Stage.Clock.Frame}.");
        }
    }

    /// <summary>
    /// From the first frame of each form and change of form on the way to the win, he stands still and lets the boss's attacks
    /// kill him, and the room starts afresh. After the last of these deaths he goes on and wins.
    /// </summary>
    /// <returns>How many deaths were tried.</returns>
    public static int DeathInEachPhaseRestarts(Playthrough playthrough, string boss, int seed)
    {
        var tape = playthrough.Plan.Tape.ToArray();
        var game = TestGame.Of(playthrough.Open());
        var rewinder = new Rewinder(game.Stage);
        List<(int Frame, string Phase, Bookmark Mark)> phases = [];
        foreach (var (frame, keys) in tape.Index())
        {
            if (IsFighting(game, boss) && PhaseOf(game) is { Length: > 0 } phase && phase != phases.LastOrDefault().Phase)
                phases.Add((frame, phase, rewinder.Mark()));
            game.Stage.Play(keys);
        }

        foreach (var (index, (frame, phase, mark)) in phases.Index())
        {
            rewinder.ReturnTo(mark);
            var still = 0;
            for (; still < LongestIdleness && !game.Hero.IsDead; still++)
                game.Stage.Play(Keys.None);
            Assert.True(game.Hero.IsDead, $"seed {seed}: {phase} lets a hero who stands still live.");
            var afterDeath = Restart(playthrough, [.. tape[..frame], .. new Keys[still]], boss, $"seed {seed}, {phase}");
            if (index == phases.Count - 1)
                WinAfter(playthrough, afterDeath, seed);
        }

        return phases.Count;
    }

    // From the boss's waking to its last blow, while its bar shows.
    private static bool IsFighting(TestGame game, string boss) =>
        game.Stage.SceneName == BossRoom.All[boss].Scene && game.Stage.Hero is { Win: false, IsDead: false }
        && game.Map.Find(boss) is { Active: true } && game.Hud.LifeBoss.Active && game.Bar() > 0;

    private static bool IsFree(TestGame game) => game.Stage.Hero is { InMercant: false, Talking: false };

    private static string PhaseOf(TestGame game) =>
        string.Join(", ", game.All<BossController>().Where(form => form.Node.IsShown && !form.Death).Select(form => form.Node.Name))
        + (game.All<TransformationEffect>().Length > 0 ? " changing" : "");

    private static IEnumerable<Vector2> Positions(TestGame game) =>
        game.Stage.Physics.Colliders.Select(collider => collider.Node.Position);

    // In a fresh game: he dies from the boss, and the level opens again with the room as it was before the fight.
    private static List<Keys> Restart(Playthrough playthrough, List<Keys> tape, string boss, string when)
    {
        var room = BossRoom.All[boss];
        var game = TestGame.Of(playthrough.Open());
        var tally = new Tally(game.Stage, tape);
        Assert.True(tally.Deaths == 1 && game.Hero.IsDead && tally.OffScreenHits is [], $"{when}: {tally}");
        var scene = game.Stage.ScenesOpened;
        for (var frame = 0; frame < LongestRestart && (game.Stage.ScenesOpened == scene || game.Stage.Hero is null); frame++)
        {
            tape.Add(Keys.None);
            game.Stage.Play(Keys.None);
        }

        Assert.Equal((room.Scene, Player.BasePoints), (game.Stage.SceneName, game.Hero.Life));
        Assert.False(game.Map[boss].Active || game.Hud.LifeBoss.Active || game.Camera.FixedCamera || game.Camera.DefeatBoss, when);
        Assert.True(room.WayOut is null || !game.Map[room.WayOut].Get<MetalDoor>().Opened, when);
        return tape;
    }

    private static void WinAfter(Playthrough playthrough, List<Keys> tape, int seed)
    {
        var game = playthrough.Open();
        tape.ForEach(game.Play);
        var lines = Route.Of(game.SceneName).Lines;
        var checkPoint = game.Preferences.GetInt(PrefKeys.CheckPoint);
        var rest = new Pilot(game).Plan(lines.SkipWhile(line => line.CheckPointsBefore < checkPoint));
        Assert.True(rest.Failure is null, $"seed {seed}, after the last death: {rest.Failure}");

        var tally = new Tally(playthrough.Open(), [.. tape, .. rest.Tape]);
        Assert.True(tally.Shortfalls(deaths: 1) is [], $"seed {seed}: {tally}\n{string.Join('\n', tally.Shortfalls(deaths: 1))}");
    }
}
