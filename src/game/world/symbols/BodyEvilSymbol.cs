namespace Sunmantle.Game;

/// <summary>The part of an evil symbol that can be hit. One blow or one fire ball breaks it.</summary>
public sealed class BodyEvilSymbol : Component
{
    public required EvilSymbol ES;

    protected override void OnOverlap(Collider other)
    {
        if (ES.Destroyed || other.Tag is not (Tags.PlayerAttack or Tags.FireBall))
            return;

        if (other.Tag == Tags.PlayerAttack)
            Stage.LevelCamera.ShakeCamera = true;
        ES.Destroy();
    }
}
