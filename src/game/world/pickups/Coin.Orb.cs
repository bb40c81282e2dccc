namespace Sunmantle.Game;

// An orb falls like a coin at first, then flies to the hero through everything and refills him.
public sealed partial class Coin
{
    private const float ShortestFall = 0.5f;
    private const float LongestFall = 1;
    private const float Reach = 2;
    private const float TurnGrowth = 10;
    private const float PullGrowth = 6;
    private const float GlintInterval = 0.2f;

    public bool IsOrb;
    public bool LifeOrb;
    public bool ManaOrb;
    public bool GoldenOrb;

    public float TimeToGo;

    /// <summary>How long the orb falls before it homes.</summary>
    public float MaxTimeToGo;

    /// <summary>Where the hero was at the last homing step.</summary>
    public Vector2 FinalPos;

    /// <summary>The share of the way towards the hero that the orb turns in a frame.</summary>
    public float VelocidadeRotacao = 0.02f;

    /// <summary>The force that drives the orb along its nose.</summary>
    public float VelocidadePerseguicao = 30;

    /// <summary>The glints that the orb leaves along its way, in turn.</summary>
    public BrilhoOrb[] Brilhos = [];
    public int AtualBrilho;
    public float TempoReleaseBrilho;

    protected override void OnFrame()
    {
        if (!IsOrb)
            return;

        TimeToGo += DeltaTime;
        if (TimeToGo < MaxTimeToGo || Stage.Hero is not { IsDead: false } hero)
            return;

        GoOrb(hero);
        SetBrilho();
        if (Vector2.Distance(Node.Position, FinalPos) >= Reach)
            return;

        Refill(hero, Stage.Save);
        Node.Remove();
    }

    // A glint that has been left behind is no child any more, and would stay in the level for good.
    protected override void OnRemove()
    {
        foreach (var glint in Brilhos)
            glint.Node.SetParent(Node);
    }

    private static int Capacity(int tier, int atFirstTier) => tier is 0 or 1 ? atFirstTier + tier : 0;

    private void GoOrb(Player hero)
    {
        FinalPos = hero.Node.Position;
        VelocidadeRotacao += TurnGrowth * DeltaTime;
        Node.Angle = Angles.Blend(Node.Angle, Angles.Aim(Node.Position, FinalPos), VelocidadeRotacao);
        VelocidadePerseguicao += PullGrowth * DeltaTime;
        Body.AddForce(Node.Right * VelocidadePerseguicao);
        Body.GravityScale = 0;
        Node.Get<Collider>().Enabled = false;
    }

    private void SetBrilho()
    {
        TempoReleaseBrilho += DeltaTime;
        if (TempoReleaseBrilho <= GlintInterval)
            return;

        Brilhos[AtualBrilho].Leave(Node);
        TempoReleaseBrilho = 0;
        AtualBrilho = (AtualBrilho + 1) % Brilhos.Length;
    }

    private void Refill(Player hero, SaveLoad save)
    {
        if (LifeOrb && hero.Life < Capacity(save.TempLife, Player.BasePoints))
            Stage.Hud.ConfigureLife(++hero.Life);
        if (ManaOrb && hero.ManaIndex < Capacity(save.TempMana, Player.BasePoints))
            Stage.Hud.ConsumeMana(++hero.ManaIndex);
        if (GoldenOrb && hero.Golden < Capacity(save.TempGolden, 1))
            Stage.Hud.ConfigureGolden(++hero.Golden);
    }
}
