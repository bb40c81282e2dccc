namespace Sunmantle.Desktop;

/// <summary>The game's executable.</summary>
internal static class Program
{
    private static int Main() => DesktopGame.Run(setup =>
    {
        var stage = new Stage(setup with { ForgivesFaults = true });
        stage.Open(stage.Catalog.Scenes[0]);
        return stage;
    });
}
