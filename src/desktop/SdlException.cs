namespace Sunmantle.Desktop;

/// <summary>Something that the game cannot do without was refused by the system.</summary>
internal sealed class SdlException(string what) : Exception(SDL_GetError() is { Length: > 0 } why ? $"{what} ({why})" : what);
