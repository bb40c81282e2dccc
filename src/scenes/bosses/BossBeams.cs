namespace Sunmantle.Scenes;

/// <summary>The beam that the golem and the snake shoot along the floor, low enough for a single jump.</summary>
internal static class BossBeams
{
    /// <summary>Of its middle, above the floor.</summary>
    public const float Height = 1.55f;

    // As long as it is drawn: from the muzzle to the arena's far door.
    private const float Length = 28;
    private const float Thickness = 1.6f;

    // The glowing muzzle is no place to hide.
    private const float MuzzleDepth = 4;

    /// <summary>Adds a beam that points left. Its first child is its picture.</summary>
    public static Node AddBeam(this Node owner, string figure, float x, float y)
    {
        var beam = owner.AddChild("LaserGolen", x, y);
        beam.WithHitBox(Tags.EnemyAttack, Length + MuzzleDepth, Thickness, (MuzzleDepth - Length) / 2);
        beam.AddChild("Beam").AddFigure(figure, Planes.Effects);
        beam.Active = false;
        return beam;
    }
}
