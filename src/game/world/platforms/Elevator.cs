/*
 * Moves ElevatorObj each frame while Active is set, and puts monster spawners at SpawnPoints on a
 * timer. OnFrame does both, then tests for arrival, which clears Active and sets AlreadyMove. Lift
 * and timer both stand still while there is no hero or he has TransformingGold set.
 */
namespace Sunmantle.Game;

/// <summary>A lift that a lever sends up once. Monsters are called in all the way.</summary>
public sealed class Elevator : Component
{
    private const int CrowdLimit = 2;
    private const float CommonPointOdds = 0.9f;
    private const int KindsOfMonster = 7;
    private const int Draws = 20;
    private const float ArrivalReach = 1;
    private const float UsualSpawnInterval = 2;

    public required Node ElevatorObj;

    /// <summary>The foot and the top of the shaft.</summary>
    public required Node[] Points;

    /// <summary>Five common points and a rare sixth.</summary>
    public required Node[] SpawnPoints;

    public required Template SpawnEffect;
    public float Velocity;
    public float SpawnFrequence;
    public bool DontSpawn;
    public bool Active;
    public bool AlreadyMove;
    public float TimeSpawn;
    public int SpawnPointChoosed;

    protected override void OnStart() => SpawnFrequence = SpawnFrequence.OrIfZero(UsualSpawnInterval);

    protected override void OnFrame()
    {
        if (Stage.Hero is not { TransformingGold: false } hero)
            return;

        if (Active)
        {
            if (!DontSpawn && (TimeSpawn += DeltaTime) > SpawnFrequence)
                CallMonster(hero);
            ElevatorObj.Slide(Velocity * DeltaTime);
        }

        // Compares local positions, so ElevatorObj and Points[1] must be measured from the same
        // parent.
        if (!AlreadyMove && Vector2.Distance(ElevatorObj.LocalPosition, Points[1].LocalPosition) < ArrivalReach)
            (Active, AlreadyMove) = (false, true);
    }

    private void CallMonster(Player hero)
    {
        // Reset before the checks, so a call that comes to nothing waits a full SpawnFrequence
        // instead of retrying every frame.
        TimeSpawn = 0;
        if (Stage.AllTagged(Tags.Enemy).Length > CrowdLimit)
            return;

        for (var draw = 0; draw < Draws; draw++)
        {
            var point = DrawPoint();
            if (!MonsterSpawner.IsClearOf(hero, point))
                continue;

            Stage.Spawn(SpawnEffect, point.Position).Get<MonsterSpawner>().IDMonster = Random.Range(0, KindsOfMonster);
            return;
        }
    }

    /// <summary>
    /// Rolls twice: the second roll can replace a common point with the rare one. If the first
    /// exceeds 0.9 and the second does not, SpawnPointChoosed keeps its value from the draw before.
    /// </summary>
    private Node DrawPoint()
    {
        var rarePoint = SpawnPoints.Length - 1;
        if (Random.Value() <= CommonPointOdds)
            SpawnPointChoosed = Random.Range(0, rarePoint);
        if (Random.Value() > CommonPointOdds)
            SpawnPointChoosed = rarePoint;
        return SpawnPoints[SpawnPointChoosed];
    }
}
