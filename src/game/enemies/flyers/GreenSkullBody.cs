namespace Sunmantle.Game;

/// <summary>The green skull's hit part.</summary>
public sealed class GreenSkullBody : MonsterBody
{
    protected override bool FireBallWaits => true;
}
