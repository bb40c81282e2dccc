namespace Sunmantle.Game;

/// <summary>The hedgehog's hit part.</summary>
public sealed class HedgehogBody : MonsterBody
{
    protected override float HitWindow => LongWindow;
}
