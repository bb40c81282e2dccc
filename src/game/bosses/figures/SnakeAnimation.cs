/*
 * Holds the state names that EvilSnake hands to its animator as plain strings, so a value changed
 * here must be changed in the figure too.
 */
namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/snake/snake.</summary>
public static class SnakeAnimation
{
    public const string Idle = "EvilSnakeIdle";
    public const string Rise = "EvilSnakeUping";
    public const string Roar = "EvilSnakeFlame";
    public const string Sink = "EvilSnakeDowing";
    public const string Rain = "EvilSnakeRain";
    public const string Laser = "EvilSnakeLaser";
    public const string Tired = "EvilSnakeTired";
}
