namespace Sunmantle.Workbench;

/// <summary>A scene opened to be looked at or tried out, on a save that lives only in memory.</summary>
public sealed class Rehearsal
{
    /// <param name="scene">A scene's name, or the path of a map file.</param>
    /// <param name="prepare">Called with the scene's name before it opens.</param>
    public Rehearsal(StageSetup setup, string scene, Variant variant, Action<Stage, string>? prepare = null)
    {
        if (scene.EndsWith(".tmx", StringComparison.Ordinal))
        {
            var level = LevelFrom(scene);
            (setup, scene) = (setup with { Catalog = GameCatalog.With(level) }, level.Name);
        }

        Stage = new(setup with { Storage = new MemoryStorage(), Settings = Edition.Built with { Variant = variant } });
        prepare?.Invoke(Stage, scene);
        Stage.Open(scene);
    }

    public Rehearsal(string scene, Variant variant) : this(new(GameCatalog.Instance), scene, variant)
    {
    }

    public Stage Stage { get; }

    public TileGrid Grid => new(LevelMap.On(Stage).Grid.Bounds);

    /// <summary>Stands the hero on the bottom of a tile, with the camera on him.</summary>
    public void PutHeroAt(Vector2 tile)
    {
        var feet = Grid.ToWorld(tile + new Vector2(0.5f, 1));
        Stage.GetTagged(Tags.Player).Position = feet + new Vector2(0, HeroTemplates.HalfHeight);
        Stage.LevelCamera.CutToHero();
    }

    /// <summary>Lets the game run until this many frames have passed since the scene opened.</summary>
    public void RunTo(int frame)
    {
        while (Stage.Clock.Frame < frame)
            Stage.RunFrame();
    }

    // A file whose name tells no world is set in the forest.
    private static SceneRecipe LevelFrom(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        var text = File.Exists(file) ? File.ReadAllText(file) : throw new ContentException(file, "there is no such file");
        return LevelScene.From(TmxReader.Read(file, text), Worlds.Of(name) is null ? $"Level_A_{name}" : name);
    }
}
