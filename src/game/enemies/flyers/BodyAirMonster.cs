namespace Sunmantle.Game;

/// <summary>The air monster's hit part.</summary>
public sealed class BodyAirMonster : MonsterBody
{
    protected override bool FireBallWaits => true;
}
