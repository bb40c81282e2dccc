namespace Sunmantle.Game;

/// <summary>The boar's hit part.</summary>
public sealed class BoarBody : MonsterBody
{
    protected override bool FireBallWaits => true;

    protected override int FirstFireBallClip => 0;
}
