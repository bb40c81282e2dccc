namespace Sunmantle.Game;

/// <summary>What the two forms of the last boss share: facing, and the flicker after a hit.</summary>
public abstract class VorunForm : BossController
{
    protected const int ActionLayer = 1;

    private const int Toggles = 3;

    public required RigidBody Body;
    public required Template Burst;
    public required Template TransformationEffect;
    public required AudioClip[] Voice;

    public int Direction;
    public float TimeAttack;
    public float TimeDeath;
    public int NDamage;

    protected override void OnStart() => Face(-1);

    protected void Face(int direction)
    {
        Direction = direction;
        Node.Child(0).LocalScale = new(-direction, 1);
    }

    protected void FaceHero()
    {
        if (Stage.Hero is { } hero)
            Face(hero.Node.X >= Node.X ? 1 : -1);
    }

    protected bool Feels(Node probe) => Stage.Physics.LineCast(Node.Position, probe.Position, Layers.MonsterWallMask);

    protected void TackingDamage()
    {
        if (TimeDamage == 0 || (TimeDamage += DeltaTime) < FlashLength)
            return;

        NDamage = (NDamage + 1) % Toggles;
        TimeDamage = NDamage == 0 ? 0 : JustHurt;
        Anim.Renderer.Color = NDamage == 1 ? Color.Red : Color.White;
    }

    /// <summary>A beaten form turns red and can hurt nobody any more.</summary>
    protected void Collapse()
    {
        PlayDeathSound(Voice);
        Anim.Renderer.MaterialColor = Color.Red;
        foreach (var part in Node.Tree().Where(part => part.Tag == Tags.EnemyAttack))
            part.Tag = Node.Untagged;
    }
}
