namespace Sunmantle.Game;

/// <summary>One card on the card shop's table. It lies face down until it is owned.</summary>
public sealed class Card : Component
{
    public const int Heart = 1;
    public const int Mana = 2;
    public const int Golden = 5;

    public required int CardValue;

    /// <summary>The mark of an owned card.</summary>
    public required Node Symbol;

    public CardsMenu CM => Node.GetInParents<CardsMenu>();

    /// <summary>The preferences that owning a card sets. The first one says whether it is owned.</summary>
    public static string[] KeysOf(int cardValue) => cardValue switch
    {
        Heart => [PrefKeys.HeartIncrease],
        Mana => [PrefKeys.ManaIncrease],
        Golden => [PrefKeys.GoldenTimeIncrease, PrefKeys.GoldenIncrease],
        _ => [],
    };

    public void ChooseIt() => CM.ChooseCard(CardValue);

    /// <summary>Shows whether it is owned, and one that the purse cannot pay for as off, though it can still be looked at.</summary>
    public void Refresh()
    {
        var button = Node.Get<Button>();
        button.LooksOff = CM.Coins < CardsMenu.Price;
        if (KeysOf(CardValue) is not [var key, ..] || Stage.Preferences.GetInt(key) != 1)
            return;

        button.Enabled = false;
        Node.Get<Image>().Sprite = CM.FrontCard;
        Symbol.Active = true;
    }

    protected override void OnStart() => Refresh();
}
