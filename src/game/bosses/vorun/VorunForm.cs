namespace Sunmantle.Game;

/// <summary>What the two forms of the last boss share: the flicker after a hit, and the way they fall.</summary>
public abstract class VorunForm : BossController
{
    private const int Toggles = 3;

    public required RigidBody Body;
    public required Template Burst;
    public required Template TransformationEffect;
    public required AudioClip[] Voice;

    public float TimeAttack;
    public int NDamage;

    protected bool Feels(Node probe) => Feels(probe, Layers.MonsterWallMask);

    protected void TackingDamage()
    {
        if (TimeDamage == 0 || (TimeDamage += DeltaTime) < FlashLength)
            return;

        NDamage = (NDamage + 1) % Toggles;
        TimeDamage = NDamage == 0 ? 0 : JustHurt;
        Anim.Renderer.Color = NDamage == 1 ? Color.Red : Color.White;
    }

    /// <summary>A beaten form turns red and can hurt nobody any more.</summary>
    protected override void BeginDying()
    {
        PlayDeathSound(Voice);
        Anim.Renderer.MaterialColor = Color.Red;
        foreach (var part in Node.Tree().Where(part => part.Tag == Tags.EnemyAttack))
            part.Tag = Node.Untagged;
    }
}
