namespace Sunmantle.Game;

/// <summary>The evil mage's hit part.</summary>
public sealed class EvilMageBody : MonsterBody
{
    protected override float HitWindow => LongWindow;
}
