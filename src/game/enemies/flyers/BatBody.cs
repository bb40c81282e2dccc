namespace Sunmantle.Game;

/// <summary>The bat's hit part.</summary>
public sealed class BatBody : MonsterBody
{
    protected override bool FireBallWaits => true;
}
