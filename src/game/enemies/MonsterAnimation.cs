namespace Sunmantle.Game;

// The states and parameters of the monsters' animators, each class for the figures named above it.

// monsters/boar
public static class BoarAnimation
{
    public const string Attack = "Attack";
}

// monsters/spitter
public static class SpitterAnimation
{
    /// <summary>Which part of its spit it shows.</summary>
    public const string Attack = "Attack";
}

// monsters/spear-monster
public static class SpearMonsterAnimation
{
    public const string Walk = "Walk";
    public const string Lunge = "Lunge";
}

// monsters/evil-mage
public static class EvilMageAnimation
{
    public const string Walk = "Anim";
    public const string Cast = "Cast";
}

// monsters/strong-monster
public static class StrongMonsterAnimation
{
    public const string Walk = "Walk";
}

// monsters/blue-orc, monsters/lizard
public static class SwingerAnimation
{
    public const string Walk = "Walk";
    public const string Attack = "Attack";
}

// monsters/hedgehog
public static class HedgehogAnimation
{
    public const string Walk = "Walk";

    /// <summary>Whether it walks, curls up or bristles.</summary>
    public const string Pose = "Animation";
}

// monsters/air-monster
public static class AirMonsterAnimation
{
    public const string Attack = "Attack";
}

// monsters/bat
public static class BatAnimation
{
    public const string Attack = "Anim";
}
