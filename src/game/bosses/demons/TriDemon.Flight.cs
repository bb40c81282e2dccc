/*
 * Moves a demon by picking a waypoint as Target, turning towards it and pushing along the heading.
 * IdleFunction makes the hops that lead to an attack, while GoAway takes over after a hit or
 * before a golden hero. TempoIdle and GoAwayTime at zero mean that a new hop or flight begins.
 */
namespace Sunmantle.Game;

// Hopping between perches, and fleeing to one that is out of the hero's reach.
public abstract partial class TriDemon
{
    private const float HopForce = 400;
    private const float HopLength = 1;
    private const float HopReach = 1;
    private const float FleeForce = 800;
    private const float FleeTurnRate = 12;
    private const float FleeLength = 0.75f;
    private const float GoldenFleeLength = 0.5f;
    private const float FleeReach = 2;

    // The hall's side walls, measured from the demons' parent.
    private const float LeftBound = -9;
    private const float RightBound = 29;

    // A refuge is at least the first of these to the hero's side, and either beyond the second or well above or below him.
    private const float RefugeGap = 6;
    private const float RefugeWidth = 20;

    private void IdleFunction(Player hero)
    {
        if (hero.IsGoldenForm)
        {
            Stop();
            return;
        }

        if (TempoIdle == 0)
            HeadForRefuge(hero);
        // Must come before Drive, which zeroes the velocity that AnimationMove reads.
        AnimationMove(hero);
        Drive(HopForce);
        FaceHero();
        TempoIdle += DeltaTime;
        if (TempoIdle <= HopLength && !IsNearTarget(HopReach))
            return;

        TempoIdle = 0;
        // With HopsBeforeAttack at 2, the second finished hop starts the attack.
        if (++IdleN >= HopsBeforeAttack)
            (Idle, IdleN, Attack) = (false, 0, true);
    }

    private void GoAway(Player hero)
    {
        // Restarting at 0.5 seconds keeps the clock short of FleeLength, so the flight goes on
        // while he stays golden.
        if (hero.IsGoldenForm && GoAwayTime >= GoldenFleeLength)
            GoAwayTime = 0;
        if (GoAwayTime == 0)
        {
            Stop();
            BeginFlight();
            HeadForRefuge(hero);
        }

        AnimationMove(hero);
        if (IsNearTarget(FleeReach) || Node.LocalPosition.X is < LeftBound or > RightBound)
            HeadForRefuge(hero);
        Drive(FleeForce, FleeTurnRate);
        GoAwayTime += DeltaTime;
        if (GoAwayTime < FleeLength)
            return;

        (GoAwayTime, WasAttacked) = (0, false);
        // BeginFlight cleared both flags, so one must be set here or the demon would do nothing.
        if (Random.Value() < 0.5f)
            Idle = true;
        else
            Attack = true;
    }

    private bool IsNearTarget(float reach) => Target is not null && Node.DistanceTo(Target) < reach;

    private void HeadForRefuge(Player hero)
    {
        Target = GetTarget(hero.Node.Position);
        Rotacao = Angles.Aim(Node.Position, Target.Position);
    }

    private Node GetTarget(Vector2 hero)
    {
        Span<int> refuges = stackalloc int[WayPoints.Length];
        var count = 0;
        for (var i = 0; i < WayPoints.Length; i++)
        {
            var away = Vector2.Abs(WayPoints[i].Position - hero);
            // With RefugeHeight at 10, a waypoint 8 across and 3 up is rejected, while 8 across
            // and 12 up, or 25 across and level, will do.
            if (away.X > RefugeGap && (away.X > RefugeWidth || away.Y > RefugeHeight))
                refuges[count++] = i;
        }

        // Falls back to any waypoint when none qualifies, so WayPoints must not be empty.
        return count > 0 ? WayPoints[refuges[Random.Range(0, count)]] : Random.Pick(WayPoints);
    }
}
