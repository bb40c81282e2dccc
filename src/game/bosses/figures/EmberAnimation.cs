namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure bosses/demons/ember.</summary>
public static class EmberAnimation
{
    public const string Tail = "PersecutorBallTail";
}
