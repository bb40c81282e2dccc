namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/snake/fireball.</summary>
public static class SnakeFireballAnimation
{
    public const string Ball = "EvilSnakeFireBall";
    public const string Tail = "TailSnakeFireBall";
}
