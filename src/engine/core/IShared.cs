namespace Sunmantle.Engine;

/// <summary>Marks things that never change in play, so that any number of games can share one copy.</summary>
public interface IShared;
