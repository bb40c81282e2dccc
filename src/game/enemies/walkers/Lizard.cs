namespace Sunmantle.Game;

/// <summary>A swordsman, slower and tougher than the orc.</summary>
public sealed class Lizard() : Swinger(strikeFrom: 0.7f, strikeUntil: 0.9f, attackLength: 1.3f)
{
    public int Lv;

    // One that stands guard goes on doing so after a freeze.
    protected override void OnThaw() => TimeAttack = 0;
}
