namespace Sunmantle.Engine;

/// <summary>A mistake in the content: a bad map, figure or score, or something asked for that is not there.</summary>
public sealed class ContentException(string where, string what) : Exception($"{where}: {what}");
