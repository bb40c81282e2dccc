namespace Sunmantle.Game;

/// <summary>The spitter's hit part.</summary>
public sealed class SpitterBody : MonsterBody
{
    /// <summary>The life of a spitter whose level is neither the plain nor the strong one.</summary>
    public int MaxLife = 2;

    private Spitter Spi => (Spitter)Controller;

    protected override int FullLife => Spi.Lv switch { 0 => 2, MonsterController.StrongLevel => 3, _ => MaxLife };

    protected override float HitWindow => LongWindow;
}
