namespace Sunmantle.Workbench;

/// <summary>The keys that carry out one line of a route, a frame each, and how often he is hurt meanwhile.</summary>
public sealed record Leg(RouteLine Line, Keys[] Tape, int Hurts);
