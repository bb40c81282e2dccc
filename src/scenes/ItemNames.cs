namespace Sunmantle.Scenes;

/// <summary>What maps, routes and pictures call the hero's things, in the order of their numbers.</summary>
public static class ItemNames
{
    public static string[] Weapons => ["sword", "axe", "bow"];
    public static string[] Spells => ["fire", "ice", "shock"];
    public static string[] Relics => ["medal", "horse", "armor"];
}
