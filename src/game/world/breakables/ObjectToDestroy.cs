/*
 * Gives way, at the first player attack that touches it, to a burst and one randomly drawn coin.
 */
namespace Sunmantle.Game;

/// <summary>A pot, crate or barrel that any blow breaks, and that holds a coin.</summary>
public sealed class ObjectToDestroy : Component
{
    private const float BronzeBelow = 0.5f;
    private const float SilverBelow = 0.85f;
    private const float SoundTime = 2;

    public required AudioClip[] SoundDestroy;

    private bool isBroken;

    protected override void OnOverlapStart(Collider other)
    {
        if (isBroken || other.Tag != Tags.PlayerAttack)
            return;

        // Set before anything is spawned, so a second attack collider cannot draw another coin.
        isBroken = true;
        Stage.Spawn(TemplateNames.Burst, Node);
        Stage.Spawn(DrawCoin(), Node);
        Stage.PlayEffectAt(Random.Pick(SoundDestroy), Node.Position, SoundTime);
        Node.Remove();
    }

    /// <summary>
    /// The arms are tried in order: 0.6 is not below 0.5 but is below 0.85, so it gives silver.
    /// </summary>
    private string DrawCoin() => Random.Value() switch
    {
        < BronzeBelow => TemplateNames.BronzeCoin,
        < SilverBelow => TemplateNames.SilverCoin,
        _ => TemplateNames.GoldCoin,
    };
}
