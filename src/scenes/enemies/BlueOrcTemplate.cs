/*
 * Builds the orc from the shared walker parts, then adds its club and sight, and places it as a
 * patroller.
 */
namespace Sunmantle.Scenes;

/// <summary>The blue orc with its club.</summary>
public static class BlueOrcTemplate
{
    private static readonly Vector2 Size = new(2, 3.6f);

    public static readonly Template BlueOrc = new("BlueOrc", root =>
    {
        var orc = root.AddWalker(new BlueOrc(), new BlueOrcBody(), "blue-orc", Size);
        // Covers 0.6 to 3.6 ahead of its middle and reaches down to its feet, a little farther
        // than the 3.3 it sees.
        orc.ColliderAttack = root.AddWeapon(3, 3, -2.1f, -0.3f);
        root.AddSight(6.6f, 3);
    });

    [MapClass("BlueOrc")]
    public static Node Place(MapObject spot) => spot.PlacePatroller(BlueOrc, Size);
}
