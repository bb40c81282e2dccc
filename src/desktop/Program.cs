namespace Sunmantle.Desktop;

/// <summary>The game's executable.</summary>
internal static class Program
{
    private static string DataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Sunmantle");

    private static int Main() => DesktopGame.Run(setup =>
    {
        // Each save waits for the disk, and a shower of coins saves with every coin.
        var storage = new QueuedStorage(new FolderStorage(DataFolder), setup.Host);
        var stage = new Stage(setup with { Storage = storage, Settings = Edition.Built, ForgivesFaults = true, OwnsAssets = true });
        stage.Open(stage.Catalog.Scenes[0]);
        return stage;
    });
}
