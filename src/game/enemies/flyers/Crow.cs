namespace Sunmantle.Game;

/// <summary>It waits for the hero, then flies past once in a slow wave. Any hit kills it.</summary>
public sealed class Crow : MonsterController
{
    private const float VeloX = 10;
    private const float VeloY = 5;
    private const float HalfWave = 1;
    private const float FlightTime = 10;

    public bool PlayerDetected;

    // It starts half way down a wave.
    public float Tempo = HalfWave / 2;

    /// <summary>Struck on its hit part. From then on arrows fly through it.</summary>
    public void Kill(Node hitPart)
    {
        if (!Death)
        {
            BurstIntoLoot(hitPart);
            Node.Get<Collider>().Enabled = false;
        }

        Death = true;
    }

    protected override void OnFrame()
    {
        StepFreeze();
        if (!PlayerDetected || !CanAct)
            return;

        FlyForward();
        Tempo += DeltaTime;
        Body.VelocityY = Tempo < HalfWave ? -VeloY : VeloY;
        if (Tempo > 2 * HalfWave)
            Tempo = 0;
    }

    protected override void NoticeHero()
    {
        if (PlayerDetected)
            return;

        PlayerDetected = true;
        PlayAttackSound();
        Node.Remove(FlightTime);
    }

    protected override void OnThaw() => FlyForward();

    private void FlyForward() => Body.VelocityX = -VeloX * Node.LocalScale.X;
}
