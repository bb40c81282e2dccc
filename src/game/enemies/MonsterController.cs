namespace Sunmantle.Game;

/// <summary>What all thirteen monsters share: facing, noticing the hero, freezing and dying.</summary>
public abstract class MonsterController : Component
{
    /// <summary>The level of the tougher lizards and spitters; the plain ones have 0.</summary>
    public const int StrongLevel = 2;

    protected const int Left = -1;
    protected const int Right = 1;
    protected const int AttackLayer = 1;
    protected const float AttackJustStarted = 0.001f;

    private const float ShiverTime = 1;
    private const float ShiverStep = 0.05f;
    private const float DyingTime = 0.25f;
    private const float DeathSoundLife = 2;

    private static readonly Color FrozenTint = new(0, 0.72f, 1);

    public required MonsterKit Kit { get; init; }

    public Animator Anim => Kit.Anim;

    public RigidBody Body => Kit.Body;

    public Template Burst => Kit.Burst;

    public AudioClip SoundDeath => Kit.SoundDeath;

    public AudioClip? SoundAttack => Kit.SoundAttack;

    public AudioClip[] SoundHit => Kit.SoundHit;

    /// <summary>The hit box of its attack, for the kinds that have one.</summary>
    public Node? ColliderAttack;

    public int Direction;
    public bool PlayerPresence;
    public bool Attack;
    public float TimeAttack;
    public bool Death;
    public bool Frozed;
    public float FrozedTime;
    public float MaxFrozedTime;

    private bool hasDied;

    /// <summary>Neither dying nor frozen.</summary>
    protected bool CanAct => !Death && !Frozed;

    /// <summary>The part that hurts on touch, except while frozen.</summary>
    private Node HarmfulBody => Anim.Node.Child("Body");

    /// <summary>The ice spell has touched it. Touching it again does not lengthen the freeze.</summary>
    public void Freeze()
    {
        if (Stage.Hero is { } hero)
            (Frozed, MaxFrozedTime) = (true, hero.MaxTimeFreezeMonster);
    }

    protected override void OnCreate() => ArmAttack(false);

    protected override void OnOverlap(Collider other)
    {
        if (other.IsHero())
            NoticeHero();
    }

    /// <summary>The hero is in the detection area.</summary>
    protected virtual void NoticeHero() => PlayerPresence = true;

    /// <summary>Drops whatever it was doing; called in every frozen frame, and once at death.</summary>
    protected virtual void Halt() => Attack = false;

    protected virtual void OnThaw() => TimeAttack = 0;

    /// <summary>Called in every frame of dying.</summary>
    protected virtual void LieStill()
    {
        Anim.Lower(AttackLayer);
        Body.Velocity = Vector2.Zero;
    }

    // Monsters are drawn facing left, so facing right is the mirrored picture.
    protected virtual void Face(int direction)
    {
        Direction = direction;
        Node.Child(0).LocalScale = new(-direction, 1);
    }

    protected void FaceHero()
    {
        if (Stage.Hero is { } hero)
            Face(hero.Node.X < Node.X ? Left : Right);
    }

    protected void ArmAttack(bool armed)
    {
        if (armed && ColliderAttack is { Active: false })
            PlayAttackSound();
        ColliderAttack?.Active = armed;
    }

    protected void PlayAttackSound()
    {
        if (SoundAttack is not null)
            Node.PlayEffect(SoundAttack);
    }

    /// <summary>Fires a shot with the monster's pose turned about: a shot flies by the sign of its x scale.</summary>
    protected void Shoot(Template shot, Node muzzle) => Stage.Spawn(shot, muzzle).LocalScale = -Node.Child(0).LocalScale;

    protected void StepFreeze()
    {
        if (!Frozed)
            return;

        ShowFrozen(true);
        Halt();
        ArmAttack(false);
        Body.Velocity = Vector2.Zero;
        FrozedTime += DeltaTime;
        if (FrozedTime > MaxFrozedTime - ShiverTime)
            Node.X += Effects.IsOffBeat(FrozedTime) ? ShiverStep : -ShiverStep;
        if (FrozedTime <= MaxFrozedTime)
            return;

        Frozed = false;
        FrozedTime = 0;
        ShowFrozen(false);
        OnThaw();
    }

    protected void StepDeath()
    {
        if (!Death)
            return;

        if (!hasDied)
            Die();
        LieStill();
    }

    /// <param name="at">Where the burst and the cry come from.</param>
    protected void BurstIntoLoot(Node at)
    {
        Stage.Spawn(Burst, at);
        Node.Get<LootSpawn>().Spawn();
        Stage.PlayEffectAt(SoundDeath, at.Position, DeathSoundLife);
        Node.Remove(DyingTime);
    }

    // What it was striking with stays as it was for its last moment.
    private void Die()
    {
        hasDied = true;
        Halt();
        LifeEnemy.Of(Stage).Release();
        BurstIntoLoot(Node);
    }

    private void ShowFrozen(bool frozen)
    {
        HarmfulBody.Tag = frozen ? Node.Untagged : Tags.EnemyAttack;
        Anim.Renderer.MaterialColor = frozen ? FrozenTint : Color.White;
        Anim.Speed = frozen ? 0 : 1;
    }
}
