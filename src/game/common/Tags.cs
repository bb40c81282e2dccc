namespace Sunmantle.Game;

/// <summary>The tags by which objects know each other.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string PlayerAttack = "PlayerAttack";
    public const string FireBall = "FireBall";
    public const string IceBurst = "IceBurst";

    /// <summary>Whatever hurts the hero on touch.</summary>
    public const string EnemyAttack = "EnemyAttack";

    /// <summary>A living monster.</summary>
    public const string Enemy = "EnemyTag";
    public const string Ground = "Ground";

    /// <summary>Something that carries the hero along when he stands on it.</summary>
    public const string Platform = "Platform";
    public const string RollingStone = "RollingStone";
    public const string Water = "Water";
    public const string Scenery = "Scenery";
    public const string MainCamera = "MainCamera";
    public const string CameraLimit = "CameraLimit";
    public const string Background = "Background";
    public const string CaveBackground = "CaveBackground";
    public const string Door = "Door";
    public const string Key = "Key";
    public const string EvilSymbol = "ESymbol";
}
