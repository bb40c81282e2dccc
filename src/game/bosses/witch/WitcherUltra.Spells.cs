/*
 * Runs the boss's three spells, each on its own clock. OnStep advances only the spell in Doing. A
 * finished spell puts its successor in Behavior and clears Doing, so nothing is cast until OnFrame
 * copies Behavior into Doing again. Summoning and lightning share the counter NShoot, so each has
 * to leave it at 0 for the other. A hit ends the running spell through BreakOffSpell, and
 * Retaliate later sets up the longer flame. ShowSpell turns this state into poses.
 */
namespace Sunmantle.Game;

// Her three spells, one physics step at a time, and the poses that announce them.
public sealed partial class WitcherUltra
{
    private const float SummonAim = 0.9f;
    private const float SummonLength = 1;
    private const int SummonPasses = 2;
    private const int MostMonsters = 2;
    private const float SummonClearance = 7;
    private const int LeftmostSummon = 78;
    private const int RightmostSummon = 113;

    private const float FlameStart = 1;
    private const float ShortFlameEnd = 1.25f;
    private const float LongFlameEnd = 2;
    /// <summary>
    /// A retaliating flame starts its clock here instead of at 0. It gives half a second of warning
    /// and then burns from 1 to 2 seconds, while an ordinary one burns only from 1 to 1.25.
    /// </summary>
    private const float AnswerHeadStart = 0.5f;

    private const float LightningInterval = 2.5f;
    private const float LightningFloor = -99.25f;
    private const int Strikes = 2;

    // How long before a strike she raises her wings, and how long a hit shows before a spell's pose takes over again.
    private const float LightningPose = 1;
    private const float FlinchLength = 0.45f;
    private const int SpellLayer = 3;

    private static readonly Vector2 SummonPoint = new(96, -96.84f);

    public required FlameEmission Emission;
    public required Template LightningObj;
    public required Template Spawner;
    public required Template[] Mon;
    public required AudioClip SoundFlame;

    /// <summary>The spell that the next frame takes up.</summary>
    public OwlAction Behavior = OwlAction.DirectionalShoot;

    /// <summary>The spell in progress.</summary>
    public OwlAction Doing;

    public float TimeSpawnMonster;
    public float TimeDirectionalShoot;
    public float MaxTimeDirectionalShoot = ShortFlameEnd;
    public float TimeLightning;
    public int NShoot;
    public Vector2 SpawnPosition;

    private Node ShootPoint => Emission.StartPoint;

    protected override void OnStep()
    {
        if (Death || Stage.Hero is not { } hero)
            return;

        switch (Doing)
        {
            case OwlAction.SpawnMonster:
                StepSummon(hero.Node.Position);
                break;
            case OwlAction.DirectionalShoot:
                StepFlame(hero.Node.Position);
                break;
            case OwlAction.Lightning:
                StepLightning(hero.Node.X);
                break;
        }
    }

    private void GoOnTo(OwlAction next) => (Behavior, Doing) = (next, OwlAction.None);

    /// <summary>
    /// Any value from SpawnMonster to Lightning can come up, even the spell just finished, so the
    /// numbering of OwlAction matters here.
    /// </summary>
    private void GoOnAtRandom() => GoOnTo((OwlAction)Random.Range((int)OwlAction.SpawnMonster, (int)OwlAction.Lightning + 1));

    private void StepSummon(Vector2 hero)
    {
        TimeSpawnMonster += DeltaTime;
        // The place is chosen anew in every step of this last tenth of a second, so the final
        // choice allows for where the hero has moved.
        if (TimeSpawnMonster is >= SummonAim and < SummonLength)
        {
            SpawnPosition = SummonPoint;
            // With the hero right at SummonPoint, X from 90 to 102 is refused and 89 or 103 is
            // accepted, being exactly 7 away. He blocks less than 14 of the 35 units, so a free
            // place can always be drawn.
            while (Vector2.Distance(hero, SpawnPosition) < SummonClearance)
                SpawnPosition.X = Random.Range(LeftmostSummon, RightmostSummon + 1);
        }

        if (TimeSpawnMonster <= SummonLength)
            return;

        if (Stage.AllTagged(Tags.Enemy).Length < MostMonsters)
            Stage.Spawn(Spawner, SpawnPosition, Node.Angle).Get<MonsterSpawner>().Monster = [Random.Pick(Mon)];
        TimeSpawnMonster = 0;
        // A pass counts even if the arena was too full for a monster, so she cannot get stuck in
        // this spell.
        if (++NShoot < SummonPasses)
            return;

        NShoot = 0;
        GoOnTo(OwlAction.DirectionalShoot);
    }

    private void StepFlame(Vector2 hero)
    {
        TimeDirectionalShoot += DeltaTime;
        var isOver = TimeDirectionalShoot >= MaxTimeDirectionalShoot;
        ShowMuzzle(!isOver);
        if (isOver)
        {
            (MaxTimeDirectionalShoot, TimeDirectionalShoot, Emission.CanEmit) = (ShortFlameEnd, 0, false);
            GoOnAtRandom();
        }
        else if (TimeDirectionalShoot >= FlameStart)
        {
            // CanEmit is still false only in the first burning step, so the sound starts once for
            // each flame. The test must come before the assignment below.
            if (!Emission.CanEmit)
                PlaySound(SoundFlame);
            ShootPoint.Angle = Angles.Aim(ShootPoint.Position, hero);
            Emission.CanEmit = true;
        }
    }

    private void StepLightning(float heroX)
    {
        TimeLightning += DeltaTime;
        if (TimeLightning <= LightningInterval)
            return;

        Stage.Spawn(LightningObj, new(heroX, LightningFloor), Node.Angle);
        TimeLightning = 0;
        if (++NShoot < Strikes)
            return;

        NShoot = 0;
        GoOnAtRandom();
    }

    /// <summary>
    /// Behavior and the clocks of the flame and the lightning stay as they are. Unless the caller
    /// picks another spell, OnFrame takes the same one up again, and only a summoning starts over.
    /// </summary>
    private void BreakOffSpell()
    {
        (Doing, NShoot, TimeSpawnMonster, Emission.CanEmit) = (OwlAction.None, 0, 0, false);
        ShowMuzzle(false);
    }

    private void Retaliate()
    {
        BreakOffSpell();
        (Behavior, TimeDirectionalShoot, MaxTimeDirectionalShoot) = (OwlAction.DirectionalShoot, AnswerHeadStart, LongFlameEnd);
    }

    private void ShowMuzzle(bool shown) => ShootPoint.Get<SpriteRenderer>().Enabled = shown;

    private void ShowSpell()
    {
        // Lightning keeps its pose back until 1.5 of the 2.5 seconds have passed, so the raised
        // wings announce each strike.
        var isWaiting = Doing == OwlAction.Lightning && TimeLightning < LightningInterval - LightningPose;
        var isFlinching = TimeDamage is > 0 and < FlinchLength;
        Anim.Raise(SpellLayer, Doing != OwlAction.None && !isWaiting && !isFlinching);
        Anim.Set(WitchUltraAnimation.Spell, (int)Doing);
        Anim.Set(WitchUltraAnimation.Burning, Emission.CanEmit);
        Anim.Set(WitchUltraAnimation.Open, TimeDamage == 0 && !Death);
    }
}
