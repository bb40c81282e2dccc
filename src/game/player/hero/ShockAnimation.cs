namespace Sunmantle.Game;

/// <summary>The one state of the figure hero/shock.</summary>
public static class ShockAnimation
{
    public const string Strike = "ShockSpell";
}
