/*
 * Holds the exact names under which nodes are looked up, so a changed value must match the node's
 * name in the scene. Through Canvas alone, Lookups reaches the HUD, the input layer and the save.
 */
namespace Sunmantle.Game;

/// <summary>The names of the objects that every part of the game looks for.</summary>
public static class Names
{
    public const string Player = "Player";
    public const string Canvas = "Canvas";
    public const string MenuCanvas = "MenuCanvas";
    public const string KeyboardMenuCanvas = "PCMenuCanvas";
    public const string LoadingObject = "LoadingObject";
    public const string VersionManager = "VersionManager";
    public const string AdvertHook = "AdsObj";
    public const string ArenaWalls = "Walls";
    public const string EnemyBar = "BarEnemy";
    public const string ExitPlate = "PlacaGo";
    public const string Merchant = "Mercant";
    public const string Shop = "PannelMercant";
    /// <summary>
    /// The suffix makes this match a spawned copy, not the template's own name.
    /// </summary>
    public const string CheckPoint = "GreenFlame" + Template.CloneSuffix;
}
