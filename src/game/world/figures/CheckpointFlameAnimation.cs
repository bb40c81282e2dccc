namespace Sunmantle.Game;

/// <summary>The states and parameters of the figure world/checkpoint-flame.</summary>
public static class CheckpointFlameAnimation
{
    public const string Kindle = "Kindle";
}
