namespace Sunmantle.Game;

// The states and parameters of the animators of things in a level, each class for the figures named above it.

// world/evil-symbol
public static class EvilSymbolAnimation
{
    public const string Destroy = "Destroy";
    public const string Broken = "Broken";
}

// devices/stone
public static class StoneAnimation
{
    public const string RollingRight = "RollingStone";
    public const string RollingLeft = "RollingStoneB";
}

// devices/kill-flame
public static class KillFlameAnimation
{
    /// <summary>Burns blue once the arena has had its fill of monsters.</summary>
    public const string Blue = "Blue";
}

// world/checkpoint-flame
public static class CheckpointFlameAnimation
{
    public const string Kindle = "Kindle";
}

// pickups/glint
public static class GlintAnimation
{
    public const string Orb = "Orb";
}

// devices/mushroom
public static class MushroomAnimation
{
    public const string Bounce = "Bounce";
}

// pickups/bottle
public static class BottleAnimation
{
    /// <summary>Which of the potions it is.</summary>
    public const string Type = "Type";
}

// devices/flame, in the order of the flames' colours
public static class FlameAnimation
{
    public const string Purple = "PurpleFlame";
    public const string Orange = "NormalFlame";
    public const string Red = "FlameRed";
}

// devices/muzzle
public static class MuzzleAnimation
{
    public const string Flash = "SpawnNormalFlame";
}
