namespace Sunmantle.Game;

/// <summary>A swordsman, slower and tougher than the orc.</summary>
public sealed class Lizard() : Swinger(strikeFrom: 0.7f, strikeUntil: 0.9f, attackLength: 1.3f)
{
    /// <summary>2 is the stronger kind.</summary>
    public int Lv;

    // One that stands guard goes on doing so after a freeze.
    protected override void OnThaw() => TimeAttack = 0;
}

/// <summary>The lizard's hit part.</summary>
public sealed class LizardBody : MonsterBody
{
    private Lizard Li => (Lizard)Controller;

    protected override int FullLife => Li.Lv == 2 ? 4 : 3;
}
