/*
 * Runs a fight from the hero's first contact until enough kills stand at once, then opens the
 * doors if asked to. Fight sends out MonsterSpawner swirls; outside BossB their monsters carry a
 * MonsterKillCounter, which calls CountKill on the arena held in the hero's KCounter.
 * KilledMonsters is shared by that call, by the decay in Fight and by the flames, so a change of
 * it must be followed by ConfigureFlame.
 */
namespace Sunmantle.Game;

/// <summary>An arena that sends monsters until enough have died. Flames count the kills, and go out if he dawdles.</summary>
public sealed class KillCounter : Component
{
    private const int Draws = 20;
    private const float UsualSpawnInterval = 2;
    private const float UsualPatience = 3;

    public required Node[] Flames;
    public required Template MonsterSpawner;

    /// <summary>The last entry of each of these two lists is a spare that is never drawn.</summary>
    public required Template[] Monsters;
    public required Node[] SpawnPoints;

    public MetalDoor[] Door = [];
    public bool OpenDoorOnFinish;
    public int MaxKillMonsters;
    /// <summary>
    /// Seconds between two tries at a spawn, not a rate; OnStart turns zero into
    /// UsualSpawnInterval.
    /// </summary>
    public float FrequenceToSpawn;
    public float MaxTimeToKill;

    public bool Active;
    public bool Finished;
    public bool OpeningDoor;
    public int KilledMonsters;
    public float TimeToSpawn;
    public float TimeToKill;

    public void CountKill()
    {
        TimeToKill = 0;
        ConfigureFlame(++KilledMonsters);
    }

    protected override void OnStart()
    {
        FrequenceToSpawn = FrequenceToSpawn.OrIfZero(UsualSpawnInterval);
        MaxTimeToKill = MaxTimeToKill.OrIfZero(UsualPatience);
        ConfigureFlame(0);
    }

    protected override void OnOverlap(Collider other)
    {
        if (Active || !other.IsHero(out var hero))
            return;

        Active = true;
        hero.KCounter = this;
    }

    protected override void OnFrame()
    {
        if (Active && !Finished && Stage.Hero is { } hero)
            Fight(hero);
        if (OpeningDoor)
            OpenDoorOnFinishFunction();
    }

    private void Fight(Player hero)
    {
        TimeToSpawn += DeltaTime;
        if (TimeToSpawn > FrequenceToSpawn)
            SendMonster(hero);

        // The clock runs only while there is a kill to lose, and CountKill restarts it. With a
        // patience of 3, two kills followed by idleness shrink to one after some 3 seconds and to
        // none after 6.
        if (KilledMonsters > 0 && (TimeToKill += DeltaTime) > MaxTimeToKill)
        {
            TimeToKill = 0;
            ConfigureFlame(--KilledMonsters);
        }

        Finished = KilledMonsters >= MaxKillMonsters;
        OpeningDoor = Finished && OpenDoorOnFinish;
    }

    private void SendMonster(Player hero)
    {
        // Reset before the draws: if none of them finds a point clear of the hero, the next try
        // waits a whole interval.
        TimeToSpawn = 0;
        for (var draw = 0; draw < Draws; draw++)
        {
            var point = SpawnPoints[Random.Range(0, SpawnPoints.Length - 1)];
            if (!Game.MonsterSpawner.IsClearOf(hero, point))
                continue;

            var swirl = Stage.Spawn(MonsterSpawner, point).Get<MonsterSpawner>();
            (swirl.Monster, swirl.IDMonster) = (Monsters, Random.Range(0, Monsters.Length - 1));
            return;
        }
    }

    private void ConfigureFlame(int count)
    {
        for (var i = 0; i < Flames.Length; i++)
        {
            Flames[i].Active = i < count;
            Flames[i].GetInChildren<Animator>().Set(KillFlameAnimation.Blue, KilledMonsters >= MaxKillMonsters);
        }
    }

    private void OpenDoorOnFinishFunction()
    {
        foreach (var door in Door)
            door.OpedDoor();
        // The doors are driven again on each frame until the last one reports Opened. An empty
        // list does not match the pattern, so it switches the component off at once.
        Enabled = Door is [.., { Opened: false }];
    }
}
