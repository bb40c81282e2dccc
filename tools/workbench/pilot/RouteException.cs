namespace Sunmantle.Workbench;

/// <summary>A line of a route makes no sense, or none in this level.</summary>
internal sealed class RouteException(string problem) : Exception(problem);
