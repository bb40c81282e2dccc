namespace Sunmantle.Scenes;

/// <summary>A property as it is written in a map. A reference made in Tiled holds an object's id.</summary>
public readonly record struct MapValue(string Text, bool IsObjectId = false);
