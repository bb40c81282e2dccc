namespace Sunmantle.Game;

/// <summary>The strong monster's hit part.</summary>
public sealed class BodyStrongMonster : MonsterBody
{
    protected override int FullLife => 3;

    protected override bool FireBallWaits => true;
}
