namespace Sunmantle.Game;

/// <summary>The card shop: three lasting bonuses, paid from a purse of its own that every coin picked up adds to.</summary>
public sealed class CardsMenu : Component
{
    public const int Price = 1500;
    public const float CardScale = 0.3f;

    private const float FlipSpeed = 5;

    public required Card[] ArrayCards;

    /// <summary>The picture that the flip reveals, by the card's value less one.</summary>
    public required Node?[] Items;

    /// <summary>The large card that turns over when it is bought.</summary>
    public required Image PrincipalCard;
    public required Node ConfirmPannel;
    public required Label ConfirmTitle;
    public required Node Cost;
    public required Button BuyBtn;

    /// <summary>Says why the buy button is off.</summary>
    public required Node Shortfall;

    public required Button BackBtn;
    public required Sprite FrontCard;
    public required Sprite BackCard;
    public required Label CoinsText;

    /// <summary>The large card is turning over.</summary>
    public bool i;
    public int CardChosed;
    public int Coins;

    public void ChooseCard(int C)
    {
        CardChosed = C;
        ConfirmCard();
    }

    public void ConfirmCard()
    {
        ConfirmPannel.Active = true;
        ConfirmTitle.Text = ArrayCards.FirstOrDefault(card => card.CardValue == CardChosed)?.Node.Name ?? "";
        BuyBtn.Interactable = Coins >= Price;
        Shortfall.Active = !BuyBtn.Interactable;
    }

    public void BuyCard()
    {
        if (Coins < Price)
            return;

        foreach (var key in Card.KeysOf(CardChosed))
            Stage.Preferences.SetInt(key, 1);
        ShowCoins(Coins - Price);
        Stage.Preferences.SetInt(PrefKeys.Coins, Coins);
        ShowOffer(false);
        AnimateCard();
    }

    public void AnimateCard()
    {
        var width = PrincipalCard.Node.LocalScale.X;
        i = width > -CardScale;
        width = i ? width - FlipSpeed * DeltaTime : -CardScale;
        PrincipalCard.Node.LocalScale = new(width, CardScale);
        if (width < 0)
            PrincipalCard.Sprite = FrontCard;
        if (!i)
            RevelItem(CardChosed);
    }

    public void RevelItem(int Item) => Items.ElementAtOrDefault(Item - 1)?.Active = true;

    public void BackToCardsMenu()
    {
        i = ConfirmPannel.Active = false;
        ShowOffer(true);
        foreach (var card in ArrayCards)
            card.Refresh();
        PrincipalCard.Node.LocalScale = new(CardScale);
        PrincipalCard.Sprite = BackCard;
        Items.ElementAtOrDefault(CardChosed - 1)?.Active = false;
    }

    protected override void OnStart()
    {
        ShowCoins(Stage.Preferences.GetInt(PrefKeys.Coins));
        ConfirmPannel.Active = false;
        foreach (var card in ArrayCards)
            card.Refresh();
    }

    protected override void OnFrame()
    {
        if (i)
            AnimateCard();
    }

    // The back button mirrors the buy button, and has the middle when it stands alone.
    private void ShowOffer(bool isOpen)
    {
        Cost.Active = BuyBtn.Node.Active = isOpen;
        Shortfall.Active &= isOpen;
        BackBtn.Node.LocalPosition = BuyBtn.Node.LocalPosition * new Vector2(isOpen ? -1 : 0, 1);
    }

    private void ShowCoins(int balance)
    {
        Coins = balance;
        CoinsText.Text = $"{Coins}";
    }
}
