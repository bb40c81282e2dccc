/*
 * Launches one pooled flame per interval while CanEmit, which StatueH switches, is on.
 */
namespace Sunmantle.Game;

/// <summary>The flame thrower of statues and bosses.</summary>
public sealed class FlameEmission : FlameThrower
{
    public required Node[] Flame;
    public float FrequenceFlame;
    public bool CanEmit;
    public float TimeToActive;

    protected override Node[] Pool => Flame;

    protected override void OnStart()
    {
        base.OnStart();
        FrequenceFlame = FrequenceFlame.OrIfZero(DefaultInterval);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // It also counts while CanEmit is off, so after a long pause the first flame leaves
        // without waiting.
        TimeToActive += DeltaTime;
        if (TimeToActive <= FrequenceFlame || !CanEmit)
            return;

        LaunchNext();
        TimeToActive = 0;
    }
}
