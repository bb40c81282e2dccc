namespace Sunmantle.Game;

/// <summary>The game's one link to adverts: passes requests on, and pays for a rewarded advert watched to its end.</summary>
public sealed class AdmobScript : Component
{
    public const int Reward = 200;

    private const string TrialMark = "AdTest";

    /// <summary>A death or a finished level has offered a break for an advert. Nothing waits for one.</summary>
    public bool IntRequested;

    /// <summary>A reward is due, and is paid as soon as a scene has a save to pay it into.</summary>
    public bool Completed;

    public bool IsShowingAdvert => Service is { IsShowing: true };

    protected override bool RunsWhilePaused => true;

    private IAdvertService? Service => Node.Find<IAdvertService>();

    /// <summary>The stage's hook, made now if there is none.</summary>
    public static AdmobScript On(Stage stage) =>
        (stage.Find(Names.AdvertHook) ?? stage.Place(stage.Catalog.Template(Names.AdvertHook))).Get<AdmobScript>();

    public void RequestInterstitial() => IntRequested = true;

    public void RequestRewarded() => Service?.PrepareRewarded();

    public void ShowReward() => Service?.ShowRewarded(this);

    protected override void OnCreate() => Node.SurvivesSceneLoad = !Node.Name.Contains(TrialMark);

    protected override void OnFrame()
    {
        if (!Completed)
            return;

        if (Stage.Find(Names.MenuCanvas) is { } menu)
        {
            var save = menu.Get<SaveLoad>();
            Pay(save);
            menu.Child(HudNames.Coins).GetInChildren<Label>().Text = $"{save.TempCoin}";
        }
        else if (Stage.Find(Names.Canvas) is { } hud)
        {
            Pay(hud.Get<SaveLoad>());
            hud.Get<ManagerUI>().ConfigureUI();
        }
    }

    private void Pay(SaveLoad save)
    {
        save.TempCoin += Reward;
        save.TempDateLastReward = Stage.Host.Now;
        save.SaveFile(save.SlotInUse);
        Completed = false;
    }
}
