namespace Sunmantle.Workbench;

/// <summary>What the model expects of a move.</summary>
/// <param name="ZoneFrame">When he first passes through the zone that he is making for, or -1.</param>
/// <param name="IsCarried">He ends up on an object rather than on the terrain.</param>
internal record struct Forecast(Flight End, int Frames, int ZoneFrame, bool MeetsSpikes, bool MeetsDanger, bool IsCarried);
