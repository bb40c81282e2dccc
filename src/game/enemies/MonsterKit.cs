namespace Sunmantle.Game;

/// <summary>What every kind of monster has, made by the part of the templates that all kinds share.</summary>
/// <param name="SoundAttack">Heard as its hit box comes on, or when a kind without one shoots or sets off.</param>
/// <param name="SoundHit">Three clips for blows, then three for fire balls.</param>
public sealed record MonsterKit(
    Animator Anim, RigidBody Body, Template Burst, AudioClip SoundDeath, AudioClip? SoundAttack, AudioClip[] SoundHit);
