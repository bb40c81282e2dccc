/*
 * Builds the touch menu's card page: a table with one card per offer, a purse, and a panel to
 * confirm a purchase. Offers is the one source of values, pictures and texts, for the small cards
 * as well as for the hidden large pictures. AddTo makes the cards and the panel first, then fills
 * the panel while it sets up CardsMenu, which receives the nodes it works on. The panel's clicks
 * are bound last, because they call that component.
 */
namespace Sunmantle.Scenes;

/// <summary>The card shop's page, and the panel on which a card is bought and turned over.</summary>
internal static class CardShop
{
    private const string Front = "menus/cards#front";
    private const string Back = "menus/cards#back";
    private const string Token = "menus/cards#token";
    private const float CardSpacing = 300;
    private const float LargeCardHeight = 76;

    /// <summary>
    /// The position sets the place on the table, the value the slot in AddItems. A value must lie
    /// between 1 and Card.Golden, or items[value - 1] throws.
    /// </summary>
    private static readonly (int Value, string Picture, string Name, string Gift)[] Offers =
    [
        (Card.Heart, "heart", "Heart card", "Life bottles fill you\none point further"),
        (Card.Mana, "mana", "Mana card", "Mana bottles fill you\none point further"),
        (Card.Golden, "sun", "Sun card", "Golden bottles give\none charge more"),
    ];

    public static Node AddTo(Node canvas, MainMenu menu)
    {
        var page = canvas.AddVeil("CardsPage").Hidden();
        page.AddPanel("Table", 0, -20, 1000, 590).AddTitle("Cards");
        var purse = page.AddPurse("Purse", Token, -290, -262);
        page.AddLabel("Hint", "Every coin that you pick up counts here too.", Kit.SmallSize, -190, -262, Anchors.Left)
            .Color = Kit.Muted;
        Card[] cards = [.. Offers.Select((offer, index) => AddCard(page, index))];
        page.AddBackButton(menu.MMenu);

        var confirm = page.AddVeil("Confirm");
        var board = confirm.AddPanel("Background", 0, -20, 480, 590);
        var shop = page.Add(new CardsMenu
        {
            ArrayCards = cards,
            CoinsText = purse,
            FrontCard = page.Sprite(Front),
            BackCard = page.Sprite(Back),
            ConfirmPannel = confirm,
            ConfirmTitle = board.AddTitle(Offers[0].Name),
            PrincipalCard = AddLargeCard(board),
            Items = AddItems(board),
            Cost = AddPrice(board, -116),
            BuyBtn = board.AddTextButton("Buy", "Buy", 100, -212, 180, isMain: true),
            Shortfall = AddShortfall(board),
            BackBtn = board.AddTextButton("Close", "Back", -100, -212, 180),
        });
        // Click is set before WithSound, which appends the sound to it; a plain assignment
        // afterwards would throw the sound away.
        shop.BuyBtn.Click = shop.BuyCard;
        shop.BuyBtn.WithSound();
        shop.BackBtn.Click = shop.BackToCardsMenu;
        shop.BackBtn.WithShortcut(Control.Escape).WithSound(UiSound.Back);
        return page;
    }

    private static Card AddCard(Node page, int index)
    {
        var (value, picture, name, gift) = Offers[index];
        // Indexes 0, 1 and 2 give x -300, 0 and 300, which centres three cards; a fourth offer
        // would need another offset.
        var node = page.AddImage(name, Back, (index - 1) * CardSpacing, 80).Node;
        node.AddLabel("Name", name, Kit.TextSize, 0, -158).Color = Kit.Gold;
        node.AddLabel("Gift", gift, Kit.SmallSize, 0, -202);
        AddPrice(node, -262);
        node.AddImage("Seal", $"menus/cards#{picture}").Scaled(0.42f);

        // Marks a card that is owned, and starts hidden. Its note lies at -262 like the price and
        // is slightly larger, 180 by 54 against 160 by 44.
        var owned = node.AddRect("Symbol").Hidden();
        owned.AddImage("Picture", $"menus/cards#{picture}");
        owned.AddNote("Note", 0, -262, 180, 54).AddLabel("Text", "Yours!", Kit.TextSize);
        var card = node.Add(new Card { CardValue = value, Symbol = owned });
        node.Add(new Button { Click = card.ChooseIt }).WithSound();
        return card;
    }

    private static Node AddPrice(Node parent, float y)
    {
        var price = parent.AddWell("Cost", 0, y, 160, 44);
        price.AddImage("Icon", Token, -48).Scaled(0.8f);
        price.AddLabel("Text", $"{CardsMenu.Price}", Kit.TextSize, 20);
        return price;
    }

    private static Node AddShortfall(Node board)
    {
        var line = board.AddLabel("Shortfall", "Not enough coins yet", Kit.SmallSize, 0, -162);
        line.Color = Kit.Muted;
        return line.Node.Hidden();
    }

    private static Image AddLargeCard(Node board)
    {
        // Divided by the scale that is applied below, so the card appears as 212 by 282 whatever
        // CardScale is. A scale of 2, for example, would give a rect of 106 by 141.
        var size = new Vector2(212, 282) / CardsMenu.CardScale;
        return board.AddRect("PrincipalCard", 0, LargeCardHeight, size.X, size.Y).WithImage(Back).Scaled(CardsMenu.CardScale);
    }

    private static Node?[] AddItems(Node board)
    {
        // Sized by Card.Golden, so a value without an offer leaves a null in its slot.
        var items = new Node?[Card.Golden];
        foreach (var (value, picture, name, gift) in Offers)
        {
            var item = items[value - 1] = board.AddImage(name, $"menus/cards#{picture}", 0, LargeCardHeight).Node.Hidden();
            item.AddLabel("Gift", gift, Kit.SmallSize, 0, -190).Color = Kit.Gold;
        }

        return items;
    }
}
