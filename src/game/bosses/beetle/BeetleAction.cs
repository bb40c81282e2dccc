namespace Sunmantle.Game;

/// <summary>The round of the beetle's second form, in order.</summary>
public enum BeetleAction
{
    None = -1,
    Idle,
    TailAttack,
    PunchAttack,
    ShootAttack,
}
