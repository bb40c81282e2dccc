namespace Sunmantle.Game;

// The states and parameters of the bosses' animators, each class for the figures named above it.

// bosses/snake/snake
public static class SnakeAnimation
{
    public const string Idle = "EvilSnakeIdle";
    public const string Rise = "EvilSnakeUping";
    public const string Rain = "EvilSnakeRain";
    public const string Laser = "EvilSnakeLaser";
    public const string Tired = "EvilSnakeTired";
}

// bosses/snake/beam
public static class SnakeBeamAnimation
{
    /// <summary>From the warning to the fading of the beam.</summary>
    public const string Power = "SnakeBurst";
}

// bosses/snake/fireball
public static class SnakeFireballAnimation
{
    public const string Ball = "EvilSnakeFireBall";
    public const string Tail = "TailSnakeFireBall";
}

// bosses/witch/ultra
public static class WitchUltraAnimation
{
    /// <summary>Where her eyes look: see the figure's rules.</summary>
    public const string Eye = "Eye";
    public const string Walk = "Walk";
    public const string Spell = "Spell";
    public const string Burning = "Burning";
    public const string Open = "Open";
    public const string Dying = "WitcherBigDying";
}

// bosses/witch/witch, bosses/beetle/beetle
public static class MoltingAnimation
{
    public const string Attack = "Attack";
    public const string Molt = "Molt";
}

// bosses/beetle/beetle
public static class BeetleAnimation
{
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const string Scraping = "Scraping";
}

// bosses/golem/golem
public static class GolemAnimation
{
    public const string Resting = "GolenAnim";
    public const string Death = "Death";
    public const string Lob = "Lob";
    public const string Laser = "Laser";
}

// bosses/golem/beam
public static class GolemBeamAnimation
{
    /// <summary>How strongly the beam burns.</summary>
    public const string Power = "GolenLaser";
}

// bosses/demons/staff, bosses/demons/sceptre, bosses/demons/scythe
public static class DemonAnimation
{
    public const string Fleeing = "Fleeing";

    /// <summary>Whether it hops towards the hero or away.</summary>
    public const string Hop = "Animation";
    public const string Death = "Death";
}

// bosses/demons/scythe
public static class ScytheDemonAnimation
{
    /// <summary>Shown on the hop before it strikes.</summary>
    public const string Poised = "Poised";
}

// bosses/demons/ember
public static class EmberAnimation
{
    public const string Tail = "PersecutorBallTail";
}

// bosses/vorun/warrior
public static class WarriorAnimation
{
    /// <summary>Which attack he makes, or his fall.</summary>
    public const string Attack = "Attack";
    public const string Walk = "Walk";
    public const string Death = "Death";
}

// bosses/vorun/ultra
public static class VorunUltraAnimation
{
    public const string Idle = "Idle";
    public const string Leap = "JumpToGFlame";
    public const string Falling = "Falling";
    public const string GroundFlame = "GroundFlame";
    public const string Command = "HandComand";
}

// bosses/vorun/laser
public static class VorunLaserAnimation
{
    public const string Small = "SmallLaser";
    public const string Firing = "Laser";
    public const string Ending = "EndLaser";
}

// bosses/armor/armor
public static class ArmorAnimation
{
    public const string EyesShut = "EyesShut";
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Damage = "Damage";
    public const string Death = "Death";
    public const string Stamp = "AttackAGround";
}

// bosses/beetle/ultra
public static class BeetleUltraAnimation
{
    public const string TailAttack = "TailAttack";
    public const string PunchAttack = "PunchAttack";
    public const string ShootAttack = "ShootAttack";
    public const string Death = "Death";
}

// bosses/goat/goat
public static class GoatAnimation
{
    public const string Attack = "Attack";
    public const string RaiseRocks = "UpingRocks";
    public const string Jumping = "Jumping";
    public const string Falling = "Falling";
    public const string Death = "Death";
}
