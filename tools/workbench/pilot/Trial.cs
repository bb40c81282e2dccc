namespace Sunmantle.Workbench;

/// <summary>One stretch of a route played with late keys, and what came of it.</summary>
/// <param name="Died">He died, or the pilot found no way on from where he was left.</param>
/// <param name="ExtraHurts">Hurts beyond the pilot's own over the same lines.</param>
/// <param name="FirstHurt">The tile where he was first hurt, if he was.</param>
public sealed record Trial(bool Died, int ExtraHurts, string? FirstHurt);
