/*
 * Rises out of the ground it touches and, past half of TimeSpawn, puts a monster where it then
 * stands; its node goes at the full time. Whoever spawns it must fill Monster and IDMonster before
 * that half, as KillCounter does right after the spawn.
 */
namespace Sunmantle.Game;

/// <summary>The swirl out of which a monster appears, half way through its life.</summary>
public sealed class MonsterSpawner : Component
{
    private const float HeroClearance = 5;
    private const float FirstLift = 0.1f;
    private const float Lift = 1;
    private const float UsualLifetime = 2;

    public required AudioClip TeleportSound;
    public Template[] Monster = [];
    public int IDMonster;
    public float TimeSpawn;
    public float Tempo = 0.001f;

    private bool hasSpawned;

    /// <summary>No monster may appear on top of the hero.</summary>
    public static bool IsClearOf(Player hero, Node point) => point.DistanceTo(hero.Node) >= HeroClearance;

    protected override void OnStart()
    {
        TimeSpawn = TimeSpawn.OrIfZero(UsualLifetime);
        Node.Angle = 0;
        Node.PlayEffect(TeleportSound);
        Node.Remove(TimeSpawn);
    }

    protected override void OnFrame()
    {
        Tempo += DeltaTime;
        // With a TimeSpawn of 2 the monster comes just after 1 on the clock; hasSpawned keeps the
        // remaining frames from adding more.
        if (Tempo > TimeSpawn / 2 && !hasSpawned)
            Spawn();
    }

    protected override void OnOverlapStart(Collider other) => ClimbOutOf(other, FirstLift);

    protected override void OnOverlap(Collider other) => ClimbOutOf(other, Lift);

    private void ClimbOutOf(Collider other, float height)
    {
        if (other.Tag == Tags.Ground)
            Node.Y += height;
    }

    private void Spawn()
    {
        hasSpawned = true;
        var monster = Stage.Spawn(Monster[IDMonster], Node.Position);
        // Without the counter, a monster's removal in this scene does not reach CountKill.
        if (Stage.SceneName != SceneNames.BossB)
            monster.Add<MonsterKillCounter>();
    }
}
