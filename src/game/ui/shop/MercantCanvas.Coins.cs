namespace Sunmantle.Game;

// The coins tab: an advert pays a reward, and then has to rest for five minutes.
public sealed partial class MercantCanvas
{
    private const string Offer = "Watch Video    FREE!";
    private const float BlinkPause = 1;
    private const float BlinkLength = 0.1f;

    // The values of NBlinkCoin.
    private const int Steady = -1;
    private const int Blinking = 1;

    private static readonly TimeSpan AdvertRest = TimeSpan.FromMinutes(5);

    private long? secondsShown;

    /// <summary>The first shows the advert.</summary>
    public required Button[] CoinBtns;

    public required Label TimeWatch;

    /// <summary>The coins tab's look for the blink that calls the player to it.</summary>
    public required Material WhiteMaterial;

    public int NBlinkCoin;
    public float TimeBlinkCoin;

    // Subtracted in this order because a damaged save can hold the last date that there is.
    private TimeSpan RestLeft => SL.TempDateLastReward - Stage.Host.Now + AdvertRest;

    public void AcessPannelCoins()
    {
        NBlinkCoin = Steady;
        CoinsBTN.Node.Get<Image>().Material = Material.Normal;
        SL.LoadFile(SL.SlotInUse);
        ShowTab(PannelCoins);
        CountDown();
    }

    /// <summary>One frame of the tab's call for attention.</summary>
    public void BlinkCoinBtn()
    {
        TimeBlinkCoin += DeltaTime;
        if (TimeBlinkCoin >= BlinkPause)
            TimeBlinkCoin = -BlinkLength;
        CoinsBTN.Node.Get<Image>().Material = TimeBlinkCoin < 0 ? WhiteMaterial : Material.Normal;
    }

    // It also switches the button off, because the reward comes seconds after the press.
    private void CountDown()
    {
        var left = RestLeft;
        CoinBtns[0].Interactable = left < TimeSpan.Zero;
        if (CoinBtns[0].Interactable)
            (TimeWatch.Text, secondsShown) = (Offer, null);
        else if (secondsShown != (long)left.TotalSeconds)
            (TimeWatch.Text, secondsShown) = ($"{left.Minutes}:{left.Seconds:00}", (long)left.TotalSeconds);
    }
}
