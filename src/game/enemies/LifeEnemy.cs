/*
 * Each hit sets the bar's width and its monster, and every frame then moves the node to that
 * monster's LifePoint, or far off when there is none.
 */
namespace Sunmantle.Game;

/// <summary>The level's one enemy life bar. It hangs over the monster that was hit last.</summary>
public sealed class LifeEnemy : Component
{
    private static readonly Vector2 Parking = new(1000, 1000);

    public required Node Bar;
    public Node? Monster;

    public static LifeEnemy Of(Stage stage) => stage.Get(Names.EnemyBar).Get<LifeEnemy>();

    public void ConfigureLife(int life, int totalLife, Node monster)
    {
        Monster = monster;
        // Life 1 of 2 gives a width of 0.5, and life below 0 counts as 0, so a heavy blow does not
        // mirror the bar.
        Bar.LocalScale = new(1f / totalLife * Math.Max(life, 0), 1);
    }

    public void Release()
    {
        Monster = null;
        Node.Position = Parking;
    }

    protected override void OnStart() => Release();

    protected override void OnFrame() => Node.Position = Monster.IfPresent()?.FindChild("LifePoint")?.Position ?? Parking;
}
