namespace Sunmantle.Engine;

/// <summary>A named grip and spring that several solid colliders share.</summary>
public sealed record PhysicsMaterial(string Name, float Friction, float Bounciness);
