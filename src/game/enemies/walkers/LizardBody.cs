/*
 * Gives a lizard of the strong level 4 life, and any other 3.
 */
namespace Sunmantle.Game;

/// <summary>The lizard's hit part.</summary>
public sealed class LizardBody : MonsterBody
{
    private Lizard Li => (Lizard)Controller;

    protected override int FullLife => Li.Lv == MonsterController.StrongLevel ? 4 : 3;
}
