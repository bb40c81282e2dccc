namespace Sunmantle.Game;

/// <summary>For the settings that a map may leave at 0 to say "as usual".</summary>
public static class Usual
{
    public static float OrIfZero(this float value, float usual) => value == 0 ? usual : value;
}
