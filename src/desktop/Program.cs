namespace Sunmantle.Desktop;

/// <summary>The game's executable.</summary>
internal static class Program
{
    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Sunmantle");

    private static int Main() => DesktopGame.Run(setup =>
    {
        var storage = new FolderStorage(DataFolder);
        var stage = new Stage(setup with { Storage = storage, Settings = Edition.Built, ForgivesFaults = true });
        stage.Open(stage.Catalog.Scenes[0]);
        return stage;
    });
}
