namespace Sunmantle.Engine;

/// <summary>How a label writes unless it is told otherwise: the lettering, and the colours of the letters and their outline.</summary>
public sealed record TextStyle(string Lettering, Color Color, Color EdgeColor);
