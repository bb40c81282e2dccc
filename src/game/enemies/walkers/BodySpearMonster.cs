namespace Sunmantle.Game;

/// <summary>The spear monster's hit part.</summary>
public sealed class BodySpearMonster : MonsterBody
{
    protected override bool FireBallWaits => true;
}
