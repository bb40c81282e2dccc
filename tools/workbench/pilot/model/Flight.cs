/*
 * Condenses a Player into the few values that the model rehearses with and the chart derives its
 * stops from. Of yields only standing or falling; the chart makes bouncing, diving and hopping
 * flights itself.
 */
namespace Sunmantle.Workbench;

/// <summary>The little that the pilot's model knows about the hero.</summary>
internal record struct Flight(Vector2 Center, Phase Phase, int JumpsLeft = 2, float Rise = 0, bool InWater = false, int Side = 0)
{
    public const float HalfWidth = HeroTemplates.HalfWidth;
    public const float HalfHeight = HeroTemplates.HalfHeight;

    public readonly float Feet => Center.Y - HalfHeight;

    /// <summary>
    /// Jumps left are 2 before any jump, 1 while a double jump is still to be had, and otherwise 0.
    /// Touching on both sides gives Side 0, as touching on neither does.
    /// </summary>
    public static Flight Of(Player hero) => new(
        hero.Node.Position,
        IsStanding(hero) ? Phase.Standing : Phase.Falling,
        hero.JumpNumber == 0 ? 2 : hero.CanDoubleJump && !hero.DoubleJump ? 1 : 0,
        hero.Body.VelocityY,
        hero.InWater,
        (hero.TouchRight ? 1 : 0) - (hero.TouchLeft ? 1 : 0));

    /// <summary>
    /// A hero still flagged as on the ground but already rising does not count as standing.
    /// </summary>
    public static bool IsStanding(Player hero) => (hero.IsOnGround || hero.InRollingStone) && hero.Body.VelocityY <= 0;
}
