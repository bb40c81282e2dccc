namespace Sunmantle.Game;

/// <summary>What a slide show's black cover is doing.</summary>
public enum FadeState
{
    None,
    Darkening,
    Revealing,
}
