namespace Sunmantle.Game;

/// <summary>What each of the three demons has, made by the part of their templates that they share.</summary>
/// <param name="RotationCenter">Points the way that it is driven.</param>
/// <param name="Remains">Its figure, dying.</param>
public sealed record DemonKit(RigidBody Body, Node RotationCenter, AudioClip[] Voice, Template Burst, Template Remains);
