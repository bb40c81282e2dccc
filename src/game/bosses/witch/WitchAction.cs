namespace Sunmantle.Game;

/// <summary>The round of the witch's first form, in order. She teleports between one action and the next.</summary>
public enum WitchAction
{
    None = -1,
    Idle,
    CircleShoot,
    RainShoot,
    DirectionalShoot,
}
