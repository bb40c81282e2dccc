/*
 * Checks, one theory case per setting, that a 0 written into a level or a component reads back as
 * the usual value. Readings pairs each name with a delegate that builds a game and reads one
 * field, and with the number expected. The helpers below build those games: At and Arena pass the
 * 0 as a map property, while Thrower and Summoning write it to a component during play. The cases
 * share no game, so they can run in any order.
 */
namespace Sunmantle.Tests;

/// <summary>A timing or a speed left at 0, in a map or a template, stands for the usual one.</summary>
public sealed class UsualSettingsTests
{
    /// <summary>
    /// The letters are the spots that the entries name: Put takes x, t or s, Zone takes the k
    /// marks, and the lift's Path takes x and t together. Renaming one here means changing it in
    /// the entries and helpers too.
    /// </summary>
    private const string Room = """
        ###############
        #.............#
        #.............#
        #.............#
        #...k.....t...#
        #.............#
        #.............#
        #..P.k...x..s.#
        ###############
        """;

    /// <summary>
    /// The readings are delegates, so no level is built until the case with that name runs, and a
    /// level that cannot be built fails that case alone. One property can have two usual values: an
    /// axe with seconds = 0 expects 7.5 when it swings but 90 when circles is true.
    /// </summary>
    private static readonly Dictionary<string, (Func<float> Read, float Usual)> Readings = new()
    {
        ["falling platform: holds"] = (() => At("FallPlatform", new { holds = 0 }).Get<FallPlatform>('x').FallTimeLimit, 2),
        ["falling platform: returns"] =
            (() => At("FallPlatform", new { returns = 0 }).Get<FallPlatform>('x').BackPlatformTime, 3),
        ["lift: calls every"] = (() => new TestLevel(Room).Path("xt", "Elevator", new { every = 0 }).Start()
            .Get<Elevator>('x').SpawnFrequence, 2),
        ["arena: patience"] = (() => Arena(new { kills = 1, monsters = "Boar", spawnPoints = "s", flames = "s", patience = 0 })
            .MaxTimeToKill, 3),
        ["arena: sends every"] = (() => Arena(new { kills = 1, monsters = "Boar", spawnPoints = "s", flames = "s", every = 0 })
            .FrequenceToSpawn, 2),
        ["rising spikes: up"] = (() => At("MecanicSpikes", new { up = 0 }).Get<MecanicSpikes>('x').TimeArmed, 3),
        ["rising spikes: down"] = (() => At("MecanicSpikes", new { down = 0 }).Get<MecanicSpikes>('x').TimeDisarmed, 3),
        ["hanging block: warning"] = (() => At("FallSpikes", new { warning = 0 }, 't').Get<FallSpikes>('t').MaxTimeToFall, 0.5f),
        ["spiked bar: speed"] = (() => At("SpikesStick", new { speed = 0 }, 't').Get<SpikesStick>('t').Velocity, 30),
        ["flipping platform: every"] =
            (() => At("PlatformWithSpikes", new { every = 0 }, 't').Get<PlatformWithSpikes>('t').FrequenceTurn, 2),
        ["press: speed"] = (() => new TestLevel(Room).Zone('k', "Presser", new { travel = 1, speed = 0 }).Start()
            .Get<Presser>('k').Velocity, 0.5f),
        ["stones: every"] = (() => At("StoneSpawner", new { every = 0 }).Get<SpawnerRollingStone>('x').MaxTimeStone, 4),
        ["swinging axe: seconds"] = (() => At("Axe", new { seconds = 0 }, 't').Get<Axe>('t').Velocity, 7.5f),
        ["circling axe: seconds"] =
            (() => At("Axe", new { seconds = 0, circles = true }, 't').Get<Axe>('t').VelocityOfUnlimited, 90),
        ["statue: range"] = (() => At("FlameStatue", new { range = 0 }).Get<StatueH>('x').DistanceCenter, 50),
        ["flame thrower: interval"] = (() => Thrower(flames => flames.FrequenceFlame = 0).FrequenceFlame, 0.075f),
        ["flame: life"] = (() => Thrower(flames => flames.Flame[0].Get<Flame>().TimeLifeMax = 0)
            .Flame[0].Get<Flame>().TimeLifeMax, 1.5f),
        ["summoning: life"] = (() => Summoning().TimeSpawn, 2),
    };

    /// <summary>
    /// Passes the names alone, because a string can be shown and serialised by the test runner and
    /// a delegate cannot.
    /// </summary>
    public static TheoryData<string> Settings => [.. Readings.Keys];

    [Theory]
    [MemberData(nameof(Settings))]
    public void ZeroMeansTheUsualValue(string setting)
    {
        var (read, usual) = Readings[setting];
        // Compares without a tolerance, so a usual value has to be the same float, such as 0.075f,
        // and not just close to it.
        Assert.Equal(usual, read());
    }

    /// <summary>
    /// An entry that passes another spot must also read its component from that letter, as the ones
    /// with t do.
    /// </summary>
    private static TestGame At(string mapClass, object properties, char spot = 'x') =>
        new TestLevel(Room).Put(spot, mapClass, properties).Start();

    /// <summary>
    /// The Point is put at s because the entries name "s" as both spawnPoints and flames.
    /// </summary>
    private static KillCounter Arena(object properties) =>
        new TestLevel(Room).Put('s', "Point").Zone('k', "KillArena", properties).Start().Get<KillCounter>('k');

    // Built in play, so that the setting is written before it starts.
    private static FlameEmission Thrower(Action<FlameEmission> set)
    {
        var game = new TestLevel(Room).Start();
        var emitter = game.Stage.Create("Emitter", game.Hero.Node.Position + new Vector2(8, 0));
        var flames = emitter.FlameThrowerFor(0);
        set(flames);
        emitter.Add(flames).CanEmit = true;
        game.RunFrames(3);
        // Returns the object that received the 0, so a usual value read from it was put there by
        // the game's own code.
        return flames;
    }

    private static MonsterSpawner Summoning()
    {
        var game = new TestLevel(Room).Start();
        var swirl = game.Stage.Spawn(RoomClasses.MonsterSpawner, game.Hero.Node.Position + new Vector2(8, 0));
        // Has to come after Spawn, which makes the component, and before the first frame, so that
        // the frame already meets the 0.
        swirl.Get<MonsterSpawner>().TimeSpawn = 0;
        game.RunFrames(1);
        return swirl.Get<MonsterSpawner>();
    }
}
