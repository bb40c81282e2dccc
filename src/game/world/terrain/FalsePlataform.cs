namespace Sunmantle.Game;

/// <summary>All of the tile map's one-way platforms. They share one collider, so they turn passable together.</summary>
public sealed class FalsePlataform : Component;
