namespace Sunmantle.Game;

/// <summary>Tells a scene which variant it runs in, and hides the interface of the other one.</summary>
public sealed class VersionManager : Component
{
    private static readonly string[] TouchButtons = [.. HudNames.HeroButtons, HudNames.PauseButton];

    /// <summary>True in the keyboard variant.</summary>
    public bool PC => Edition.Of(Stage).IsKeyboard;

    public Node? MobileMenuCanvas { get; private set; }

    public Node? PCMenuCanvas { get; private set; }

    public Node? Canvas { get; private set; }

    protected override int StartOrder => StartOrders.Variant;

    protected override void OnCreate()
    {
        if (Stage.SceneName != SceneNames.Menu)
            return;

        PCMenuCanvas = Stage.Find(Names.KeyboardMenuCanvas);
        MobileMenuCanvas = Stage.Find(Names.MenuCanvas);
        PCMenuCanvas?.Active = PC;
        MobileMenuCanvas?.Active = !PC;
    }

    protected override void OnStart()
    {
        if (!PC || Stage.SceneName is SceneNames.Menu or SceneNames.Loading)
            return;

        // The slide shows have no HUD.
        Canvas = Stage.Find(Names.Canvas);
        if (Canvas?.Find<SaveLoad>() is null)
            return;

        foreach (var button in TouchButtons)
            Canvas.Child(button).Active = false;
    }
}
