namespace Sunmantle.Game;

/// <summary>One of the three idols that a level hides. A balloon tells the hero beside it to strike.</summary>
public sealed class EvilSymbol : Component
{
    public const float BalloonLow = 1.7f;

    private const float BalloonHigh = 3;

    private int balloonDirection = 1;

    public required Animator Anim;
    public required Node BaloonDestroy;
    public required AudioClip DestroySound;

    public bool Destroyed { get; private set; }

    public void Destroy()
    {
        Node.PlayEffect(DestroySound);
        Stage.Hud.CollectSpecialItem(ManagerUI.SymbolItem);
        ShowBroken();
    }

    /// <summary>Leaves it in ruins after a restart, without the noise and without counting it.</summary>
    public void ConfigureCaptured()
    {
        Anim.Node.Get<BoxCollider>().Enabled = false;
        Node.Get<BoxCollider>().Enabled = false;
        ShowBroken();
        Anim.Play(EvilSymbolAnimation.Broken);
    }

    protected override void OnStart() => BaloonDestroy.Active = false;

    protected override void OnOverlap(Collider other)
    {
        if (Destroyed || !other.IsHero())
            return;

        BaloonDestroy.Active = true;
        var y = BaloonDestroy.LocalPosition.Y + balloonDirection * DeltaTime;
        BaloonDestroy.LocalPosition = new(0, y);
        balloonDirection = y > BalloonHigh ? -1 : y < BalloonLow ? 1 : balloonDirection;
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (other.IsHero())
            BaloonDestroy.Active = false;
    }

    private void ShowBroken()
    {
        Destroyed = true;
        BaloonDestroy.Active = false;
        Anim.Set(EvilSymbolAnimation.Destroy, true);
    }
}
