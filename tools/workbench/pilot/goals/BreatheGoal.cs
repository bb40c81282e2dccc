namespace Sunmantle.Workbench;

/// <summary>To get his head out of the water at a tile of its surface.</summary>
internal sealed class BreatheGoal(Stage stage, Vector2 tile) : Goal(stage)
{
    private const float FullBreath = 0.99f;

    private readonly Box zone = LevelMap.On(stage).Grid.Area(tile.X - 1, tile.Y - 2, 3, 2.4f);

    public override Box? Zone => zone;

    public override bool IsMet(int frames) => Hero.Oxigen > FullBreath && zone.Grown(Terrain.Tile).Contains(Hero.Node.Position);
}
