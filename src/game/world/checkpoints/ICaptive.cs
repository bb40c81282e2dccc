namespace Sunmantle.Game;

/// <summary>The level's prisoner, as a checkpoint knows him.</summary>
public interface ICaptive
{
    /// <summary>Counts as freed from now on, without the scene of his rescue.</summary>
    void MarkFreed();
}
