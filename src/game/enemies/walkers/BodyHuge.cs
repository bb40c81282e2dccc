/*
 * Ties the hit part to its warrior, whose Defense flag decides whether it counts as guarded.
 */
namespace Sunmantle.Game;

/// <summary>The huge warrior's hit part.</summary>
public sealed class BodyHuge : MonsterBody
{
    private HugeWarrior Huge => (HugeWarrior)Controller;

    protected override int FullLife => 4;

    protected override bool FireBallWaits => true;

    protected override bool IsGuarded => Huge.Defense;
}
