namespace Sunmantle.Game;

/// <summary>The lever that drives a metal door, as that door knows it.</summary>
public interface IDoorLever
{
    /// <summary>Acts as if it had just been struck, without the sound.</summary>
    void ReplayStrike();
}
