namespace Sunmantle.Workbench;

/// <summary>A scene opened to be looked at or tried out, on a save that lives only in memory.</summary>
public sealed class Rehearsal
{
    /// <param name="scene">A scene's name, or the path of a map file.</param>
    public Rehearsal(StageSetup setup, string scene, Variant variant)
    {
        Stage = new(setup with { Storage = new MemoryStorage(), Settings = Edition.Built with { Variant = variant } });
        Stage.Open(scene);
    }

    public Rehearsal(string scene, Variant variant) : this(new(GameCatalog.Instance), scene, variant)
    {
    }

    public Stage Stage { get; }

    public TileGrid Grid => new(Stage.Nodes.SelectMany(node => node.Components).OfType<Renderer>()
        .Where(renderer => renderer.SortingLayer == SortingLayer.Ground)
        .Select(renderer => renderer.Bounds)
        .Aggregate((a, b) => a.Union(b)));

    /// <summary>Stands the hero on the bottom of a tile, with the camera on him.</summary>
    public void PutHeroAt(Vector2 tile)
    {
        var place = Grid.ToWorld(tile + new Vector2(0.5f, 0));
        Stage.GetTagged(Tags.Player).Position = place;
        Stage.Camera?.Node.Position = place;
    }

    /// <summary>Lets the game run until this many frames have passed since the scene opened.</summary>
    public void RunTo(int frame)
    {
        while (Stage.Clock.Frame < frame)
            Stage.RunFrame();
    }
}
