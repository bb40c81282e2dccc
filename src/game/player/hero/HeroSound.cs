namespace Sunmantle.Game;

/// <summary>The things that the hero can be heard doing.</summary>
public enum HeroSound
{
    Swing,
    Jump,
    FireBall,
    Landing,
    Shock,
    IceBurst,
    Hurt,
    Transformation,
    GoldenBurst,
    Frozen,
}
