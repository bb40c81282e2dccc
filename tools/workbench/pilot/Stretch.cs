namespace Sunmantle.Workbench;

/// <summary>A stretch of a route and its trials with late keys.</summary>
/// <param name="Frame">Where along the pilot's tape the stretch starts.</param>
/// <param name="Tile">Where the hero is as it starts.</param>
/// <param name="ControlHurts">How often the pilot's own timing is hurt from there to the end of the next line.</param>
public sealed record Stretch(int Frame, string Line, string Tile, int ControlHurts, IReadOnlyList<Trial> Trials);
