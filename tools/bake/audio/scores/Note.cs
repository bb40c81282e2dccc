namespace Sunmantle.Bake.Audio;

/// <summary>One or more keys struck together. Times are in bars.</summary>
internal readonly record struct Note(int[] Keys, double Start, double Length, float Strength);
