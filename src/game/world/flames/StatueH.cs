namespace Sunmantle.Game;

/// <summary>A statue that breathes fire or shoots. The sprite on its own node is its eyes, which blink as a warning.</summary>
public sealed partial class StatueH : Component
{
    private const float ShootingRange = 40;
    private const float BlinkTime = 0.1f;
    private const float BlinkingLength = 1;
    private const float UsualReach = 50;

    public bool IsFlameEmit;
    public bool HideEyes;

    /// <summary>When set, the statue works while the hero is near this point instead of near itself.</summary>
    public Node? CenterPoint;

    public float DistanceCenter;

    /// <summary>Levers switch it.</summary>
    public bool Active = true;

    public float TempoEyes;

    private SpriteRenderer Eyes => Node.Get<SpriteRenderer>();

    protected override void OnStart()
    {
        DistanceCenter = DistanceCenter.OrIfZero(UsualReach);
        CloseEyes();
        if (IsFlameEmit)
            PrepareFlame();
        else
            PrepareShots();
    }

    protected override void OnFrame()
    {
        if (Active && Stage.Hero is { } hero && IsInRange(hero.Node))
        {
            if (IsFlameEmit)
                EmitFlame(Node.DistanceTo(hero.Node));
            else
                AttackFunction();
        }
        else if (IsFlameEmit)
        {
            Douse();
        }
        else
        {
            HoldFire();
        }
    }

    private bool IsInRange(Node hero) => CenterPoint is not null
        ? CenterPoint.DistanceTo(hero) < DistanceCenter
        : IsFlameEmit || Node.DistanceTo(hero) < ShootingRange;

    private void BlinkEyes()
    {
        if (HideEyes)
            return;

        TempoEyes += DeltaTime;
        Eyes.Enabled = TempoEyes >= BlinkingLength || (int)(TempoEyes / BlinkTime) % 2 == 0;
    }

    private void CloseEyes() => (Eyes.Enabled, TempoEyes) = (false, 0);
}
