namespace Sunmantle.Workbench;

/// <summary>One stretch of a route played with late keys, and what came of it.</summary>
/// <param name="Died">He died.</param>
/// <param name="IsStuck">The pilot found no way on from where the late keys left him.</param>
/// <param name="ExtraHurts">Hurts beyond the pilot's own over the same lines.</param>
/// <param name="FirstHurt">The tile where he was first hurt, if he was.</param>
public sealed record Trial(bool Died, bool IsStuck, int ExtraHurts, string? FirstHurt);
