namespace Sunmantle.Game;

/// <summary>The top of a rolling stone: it carries the hero, and throws him off forwards unless he walks against it.</summary>
public sealed class SensorRollingStone : Component
{
    private const float Push = 10;

    protected override void OnOverlap(Collider other)
    {
        if (!other.IsHero(out var hero))
            return;

        var stone = hero.RS = Node.GetInParents<RollingStone>();
        hero.Node.SetParent(Node);
        if (!(stone.Velocity > 0 ? hero.TouchLeft : hero.TouchRight))
            hero.Body.VelocityX = stone.Body.VelocityX + MathF.Sign(stone.Velocity) * Push;
    }
}
