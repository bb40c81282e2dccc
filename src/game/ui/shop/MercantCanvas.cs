namespace Sunmantle.Game;

/// <summary>The shop, a child of the HUD or of the main menu. This file holds its opening, its tabs and its frame.</summary>
public sealed partial class MercantCanvas : Component
{
    private int? coinsShown;
    private AdmobScript? hook;

    public required Node PannelItens;
    public required Node PannelUpgrades;
    public required Node PannelCoins;
    public required Button ItemsBTN;
    public required Button UpgradeBTN;
    public required Button CoinsBTN;

    /// <summary>The coins in hand; the scene's own counter would peep out from behind the shop, and is put away.</summary>
    public required Label Purse;

    /// <summary>Each row's note of why it is not for sale, which takes the place of its price.</summary>
    public required IReadOnlyDictionary<Button, Label> Remarks;

    /// <summary>Not on the panel, where it would fall silent as the shop closes.</summary>
    public required AudioSource ASource;

    public required AudioClip[] UISounds;

    public bool InMenuScene => Stage.SceneName == SceneNames.Menu;

    public bool VersionPC => Edition.Of(Stage).IsKeyboard;

    public SaveLoad SL => Node.GetInParents<SaveLoad>();

    private Player? P => Stage.Hero;

    private Node SceneCounter => SL.Node.Child(HudNames.Coins);

    public void OpenMercantCanvas()
    {
        NBlinkCoin = Blinking;
        SceneCounter.Active = false;
        hook = AdmobScript.On(Stage);
        hook.RequestRewarded();
        SL.LoadFile(SL.SlotInUse);
        ShowWares();
        if (VersionPC)
            Select(0, amongItems: !InMenuScene);
    }

    public void AcessPannelItens()
    {
        if (!VersionPC)
            ShowTab(PannelItens);
    }

    public void AcessPannelUpgrades() => ShowTab(PannelUpgrades);

    public void ClosePannel()
    {
        PlaySound(UiSound.Back);
        (AtualItem, InItemsPC) = (0, false);
        P?.InMercant = false;
        SceneCounter.Active = true;
        Node.Active = false;
    }

    public void ConsumeCoin(int value)
    {
        SL.TempCoin -= value;
        SL.SaveFile(SL.SlotInUse);
        SceneCounter.GetInChildren<Label>().Text = $"{SL.TempCoin}";
    }

    protected override void OnStart()
    {
        if (!InMenuScene)
            AcessPannelItens();
    }

    // Late, so that the pause menu has seen the key that closes the shop while the hero was still in it.
    protected override void OnLateFrame()
    {
        if (coinsShown != SL.TempCoin)
            ShowWares();
        if (NBlinkCoin != Steady)
            BlinkCoinBtn();
        if (PannelCoins.Active)
            CountDown();

        if (hook is { IsShowingAdvert: true })
            return;
        if (Stage.Input.WasPressed(Control.Escape))
            ClosePannel();
        else if (VersionPC && PannelUpgrades.Active)
            ReadKeys();
    }

    private void PlaySound(int sound) => ASource.PlayEffect(UISounds[sound]);

    private void ShowTab(Node page)
    {
        PlaySound(UiSound.Navigate);
        PannelItens.Active = page == PannelItens;
        PannelUpgrades.Active = page == PannelUpgrades;
        PannelCoins.Active = page == PannelCoins;
        ItemsBTN.Interactable = !PannelItens.Active;
        UpgradeBTN.Interactable = !PannelUpgrades.Active;
        CoinsBTN.Interactable = !PannelCoins.Active;
        ShowWares();
    }

    private void ShowWares()
    {
        coinsShown = SL.TempCoin;
        Purse.Text = $"{coinsShown}";
        ConfigureItemsPrices();
        ConfigureUpgradePrices();
    }
}
