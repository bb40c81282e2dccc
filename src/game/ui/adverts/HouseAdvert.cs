namespace Sunmantle.Game;

/// <summary>Our only advert: a picture card for the game itself. It pays if it is left up for its five seconds.</summary>
public sealed class HouseAdvert : Component, IAdvertService
{
    public const float Length = 5;

    private AdmobScript? payer;
    private float timeShown;

    public required Template Picture;

    /// <summary>Not made until a shop opens: most hooks never show an advert.</summary>
    public Node? Card { get; private set; }

    /// <summary>The bar that fills while the card stays up. The card's template hands it over as it builds the card.</summary>
    public Node? Progress { get; set; }

    public bool IsShowing => Card is { Active: true };

    protected override bool RunsWhilePaused => true;

    public void PrepareRewarded() => Card ??= Node.AddChild(Picture);

    public void ShowRewarded(AdmobScript hook)
    {
        PrepareRewarded();
        (payer, timeShown) = (hook, 0);
        Card?.Active = true;
    }

    public void Close() => Card?.Active = false;

    // After the shop, which must not take the same key for its own.
    protected override void OnLateFrame()
    {
        if (Card is not { Active: true })
            return;

        timeShown += Clock.Step;
        Progress?.LocalScale = new(Math.Min(timeShown / Length, 1), 1);
        if (timeShown >= Length)
            payer?.Completed = true;

        // A death behind the card changes the scene under it.
        if (timeShown >= Length || Stage.Input.WasPressed(Control.Escape) || Stage.SceneName == SceneNames.Loading)
            Close();
    }
}
