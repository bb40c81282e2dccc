/*
 * Alternates between pacing and one of three attacks. OnFrame decides what to do and OnStep
 * carries it out in physics steps, with Walk and Attack passing the decision between them.
 * TimeAttack is 0 only while no attack is under way, and OnFrame decides nothing until EndAttack
 * puts it back. On death both flags fall, so OnStep rests and Die takes over in OnFrame.
 */
namespace Sunmantle.Game;

/// <summary>Lord Vorun in his armour. He paces his hall, and answers with sword or sorcery when the hero comes close.</summary>
public sealed class WarriorBoss : VorunForm
{
    private const int Sword = 0;
    private const int MagicShot = 1;
    private const int Volleys = 2;
    private const int DeadPose = -10;
    private const float WalkSpeed = 3;
    private const float ShortestWalk = 1;
    private const float LongestWalk = 3;
    private const float AimTime = 0.05f;
    private const float WindUp = 1;
    private const float StrikeUntil = 1.2f;
    private const float SwordLength = 2;
    private const float JustShot = 0.001f;
    private const float VolleyGap = 0.3f;
    private const int VolleyCount = 3;
    private const float VolleySpread = 2;
    private const float Recovery = 1.5f;
    private const float DyingTime = 1;
    private const float FlashMade = 10;

    public required Node ColliderAttack;
    public required Node FloorCheck;
    public required Node FloorCheck2;
    public required Node DownShootPoint;

    /// <summary>The middle of the volleys.</summary>
    public required Node Attack03;

    public required Template MagicBall;
    public required AudioClip CastSound;

    public bool Walk;
    public bool Attack;
    public bool PlayerPresence;
    public float TimeWalk;
    public int AttackAtual;
    public int NShoot;

    protected override void OnStart()
    {
        ColliderAttack.Active = false;
        StartBattleMusic();
    }

    /// <summary>
    /// Once noticed, the hero stays noticed until the attack ends. StartAttack zeroes TimeWalk, so
    /// he can't be noticed during an attack, nor in the first second of the walk after it.
    /// </summary>
    protected override void OnOverlap(Collider other) => PlayerPresence |= other.IsHero() && TimeWalk > ShortestWalk;

    protected override void OnFrame()
    {
        if (Death)
        {
            Die();
            return;
        }

        TackingDamage();
        if (TimeAttack != 0)
            return;

        // The upper bound is not drawn, hence the + 1: the result is 0, 1 or 2. If more frames
        // pass before a step starts the clock, they draw again and the last draw counts.
        if (PlayerPresence)
            StartAttack(Random.Range(Sword, Volleys + 1));
        else
            (Walk, Attack) = (true, false);
    }

    protected override void OnStep()
    {
        if (Walk)
            Pace();
        if (!Attack)
            return;

        // He takes aim at the start of a cast, and in the first moments of his swing.
        if (AttackAtual != Sword && TimeAttack == 0)
            FaceHero();
        TimeAttack += DeltaTime;
        if (AttackAtual == Sword && TimeAttack < AimTime)
            FaceHero();
        Body.VelocityX = 0;
        // The animator's 0 stands for no attack, so the sword is 1, the single shot 2 and the
        // volleys 3.
        Anim.Set(WarriorAnimation.Attack, AttackAtual + 1);
        Anim.Raise(ActionLayer);
        if (AttackAtual == Sword)
            Swing();
        else
            Cast(AttackAtual == MagicShot ? 1 : VolleyCount);
    }

    protected override void BeginDying()
    {
        base.BeginDying();
        Walk = Attack = false;
    }

    private void Pace()
    {
        if (Feels(FloorCheck2))
            Face(Left);
        else if (Feels(FloorCheck))
            Face(Right);

        Body.VelocityX = WalkSpeed * Direction;
        Anim.Set(WarriorAnimation.Walk, true);
        Anim.Lower(ActionLayer);
        // After 3 seconds he swings even with no hero near. OnStep goes on to the attack in this
        // same step and moves TimeAttack off 0; otherwise the next frame would send him back to
        // walking.
        if ((TimeWalk += DeltaTime) > LongestWalk)
            StartAttack(Sword);
    }

    private void StartAttack(int attack) => (Walk, Attack, TimeWalk, AttackAtual) = (false, true, 0, attack);

    private void Swing()
    {
        // Set anew in each step, so the blade hurts only from 1 to 1.2 seconds and closes by
        // itself before the swing ends at 2.
        ColliderAttack.Active = TimeAttack is >= WindUp and < StrikeUntil;
        if (TimeAttack >= SwordLength)
            EndAttack();
    }

    private void Cast(int rounds)
    {
        // The clock restarts with each round. A single shot takes 1 + 1.5 = 2.5 seconds, and three
        // volleys take 1 + 0.3 + 0.3 + 1.5 = 3.1.
        if (NShoot < rounds && TimeAttack >= (NShoot == 0 ? WindUp : VolleyGap))
            FireRound();
        else if (TimeAttack >= Recovery)
            EndAttack();
    }

    private void FireRound()
    {
        NShoot++;
        // Not 0, which would tell OnFrame that the attack is over and make OnStep turn him to the
        // hero between volleys.
        TimeAttack = JustShot;
        PlaySound(CastSound);
        if (AttackAtual == MagicShot)
        {
            Shoot(DownShootPoint.Position, ahead: true);
            return;
        }

        // Rows at +2, 0 and -2 around the middle, each with a ball ahead and one behind: 6 a
        // round, 18 in the whole cast.
        for (var row = 1; row >= -1; row--)
        {
            var muzzle = Attack03.Position + new Vector2(0, row * VolleySpread);
            Shoot(muzzle, ahead: true);
            Shoot(muzzle, ahead: false);
        }
    }

    // A ball flies the way its scale points: his own mirrored for one ahead of him, as it is for one behind.
    private void Shoot(Vector2 from, bool ahead) =>
        Stage.Spawn(MagicBall, from, Node.Angle).LocalScale = ahead ? -Turning.LocalScale : Turning.LocalScale;

    private void EndAttack()
    {
        Attack = PlayerPresence = false;
        TimeAttack = NShoot = 0;
        Anim.Set(WarriorAnimation.Attack, 0);
    }

    // He falls again in every frame, and so lies in the first pose of his fall.
    private void Die()
    {
        Anim.Set(WarriorAnimation.Attack, DeadPose);
        Act(WarriorAnimation.Death, startShare: 0);
        Body.VelocityX = 0;
        StepDeath();
        if (TimeDeath is <= DyingTime or >= FlashMade)
            return;

        // The jump leaves the range tested above, so the change of form begins only once although
        // Die runs in every frame.
        TimeDeath = FlashMade;
        BeginFormChange(TransformationEffect);
    }
}
