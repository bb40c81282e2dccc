/*
 * Builds the shop as a hidden veil under a root and returns the MercantCanvas that runs it. AddTo
 * picks the tabs from the edition and the scene, makes three pages, and then creates the shop with
 * rows from AddGrid or AddColumn, which both rely on AddRow. The rows enter their remarks in one
 * shared dictionary. They are built before the shop component exists, so each looks for it among
 * its parents only when clicked. WireButtons and AddKeyMark read the finished shop and have to run
 * after it.
 */
namespace Sunmantle.Scenes;

/// <summary>The merchant's shop. With touch it has tabs; with keys, refills and upgrades stand side by side.</summary>
public static class ShopPanel
{
    private const float TabsY = 224;
    private const float TabWidth = 190;
    private const float TabSpacing = 202;
    private const float RowWidth = 504;
    /// <summary>
    /// Lists are centred this far left and right of the middle. With rows 504 wide that leaves a
    /// gap of 16 between them and puts the outer edges at -512 and 512.
    /// </summary>
    private const float ColumnX = 260;
    private const float RowsTop = 176;
    private const float RowGap = 10;
    private const float KeyRowHeight = 56;
    /// <summary>
    /// From centre to centre, so rows 56 high are 5 apart. Change it together with the row height.
    /// </summary>
    private const float KeyRowSpacing = 61;
    private const float FirstKeyRowY = 168;

    /// <summary>Adds it, hidden, to a root that has a <see cref="SaveLoad"/> and a child "Coins" with a label.</summary>
    public static MercantCanvas AddTo(Node root)
    {
        var isKeyboard = Edition.Of(root.Stage).IsKeyboard;
        var inMenu = root.Stage.SceneName == SceneNames.Menu;
        var veil = root.AddVeil(Names.Shop);
        var board = veil.AddPanel("Background", 0, -14, 1116, 628);
        board.AddTitle("Shop");

        // The menu test comes first, so a keyboard in the menu still gets two tabs and grids. Only
        // a level played with keys has no tabs, and the empty list is what selects columns below.
        string[] tabs = inMenu ? ["Upgrades", "Coins"] : isKeyboard ? [] : ["Items", "Upgrades", "Coins"];
        var (itemsTab, items) = AddTab(board, "Items", "PannelItens", tabs);
        var (upgradesTab, upgrades) = AddTab(board, "Upgrades", "PannelUpgrades", tabs);
        var (coinsTab, coins) = AddTab(board, "Coins", "PannelCoins", tabs);
        var inColumns = tabs.Length == 0;
        // Made even where the Coins tab is not shown, because the shop is given its button and its
        // label in any case.
        var watch = AddAdvertOffer(coins);
        var remarks = new Dictionary<Button, Label>();
        // The lists are filled while this initialiser runs, before the veil holds the component.
        // In columns both lists hang on the upgrades page and the items page stays empty. The
        // sound source sits under the root, not the veil, so hiding the shop does not switch its
        // node off.
        var shop = veil.Add(new MercantCanvas
        {
            PannelItens = items,
            PannelUpgrades = upgrades,
            PannelCoins = coins,
            ItemsBTN = itemsTab,
            UpgradeBTN = upgradesTab,
            CoinsBTN = coinsTab,
            ItemsBtns = inColumns
                ? AddColumn(upgrades.AddRect("PCPanel", -ColumnX), "Items", Ware.Refills, remarks)
                : AddGrid(items.AddRect("MobilePanel"), Ware.Refills, 140, remarks),
            UpgradeBtns = inColumns
                ? AddColumn(upgrades.AddRect("List", ColumnX), "Upgrades", Ware.Upgrades, remarks)
                : AddGrid(upgrades.AddRect("List"), Ware.Upgrades, 102, remarks),
            Remarks = remarks,
            CoinBtns = [watch],
            TimeWatch = watch.Node.GetInChildren<Label>(),
            WhiteMaterial = Material.Bright,
            SelectItemObj = upgrades.AddRect("SelectItem"),
            Purse = AddPurse(board, inColumns ? TabsY + 8 : TabsY),
            ASource = root.AddChild("ShopSounds").Add<AudioSource>(),
            UISounds = root.UiSounds(),
        });

        WireButtons(board, shop);
        if (isKeyboard)
            AddKeyMark(shop);
        if (inColumns)
            AddLegend(upgrades);
        veil.Active = false;
        return shop;
    }

    // The open tab's button is off, and so would look the dullest. Each page covers it with a bright one.
    private static (Button Tab, Node Page) AddTab(Node board, string caption, string pageName, string[] shown)
    {
        // A caption that is not among the tabs gives -1. Its tab and cover are still made, then
        // switched off, so the shop has all three buttons to hold. Shown tabs stand at x = -417,
        // -215 and -13, and the first one's left edge, -512, is in line with the rows.
        var place = shown.IndexOf(caption);
        var x = place * TabSpacing + (TabWidth - RowWidth) / 2 - ColumnX;
        var tab = board.AddTextButton($"{caption}BTN", caption, x, TabsY, TabWidth);
        var page = board.AddRect(pageName);
        var cover = page.AddRect("OpenTab", x, TabsY, TabWidth, Kit.ButtonHeight).WithImage("ui/shop#tab", 24).Node;
        cover.AddLabel("Text", caption, Kit.TextSize, 0, 3);
        tab.Node.Active = cover.Active = place >= 0;
        return (tab, page);
    }

    /// <summary>
    /// All three tabs are wired, hidden ones too. The handlers are methods of the shop itself, so
    /// it must exist by now.
    /// </summary>
    private static void WireButtons(Node board, MercantCanvas shop)
    {
        shop.ItemsBTN.Click = shop.AcessPannelItens;
        shop.UpgradeBTN.Click = shop.AcessPannelUpgrades;
        shop.CoinsBTN.Click = shop.AcessPannelCoins;
        board.AddCloseButton(-14, -14, shop.ClosePannel);
    }

    /// <summary>
    /// The text starts empty, and the label goes to the shop as its Purse. The well's right edge,
    /// 424 + 88 = 512, is in line with the right-hand rows.
    /// </summary>
    private static Label AddPurse(Node board, float y)
    {
        var purse = board.AddWell("Purse", 424, y, 176, 52);
        purse.AddImage("Icon", "ui/items#coin", -60).Scaled(0.85f);
        var coins = purse.AddLabel("Text", "", 30, 72, 0, Anchors.Right);
        coins.Color = Kit.Gold;
        return coins;
    }

    /// <summary>
    /// Fills from left to right, then down. The whole-number division i / 2 gives the line, so with
    /// a height of 102 wares 0 and 1 are centred at y = 125, 2 and 3 at 13, and a seventh stands
    /// alone on the left at -211.
    /// </summary>
    private static Button[] AddGrid(
        Node page, IReadOnlyList<Ware> wares, float height, Dictionary<Button, Label> remarks) =>
    [
        .. wares.Select((ware, i) => AddRow(
            page, ware, i % 2 == 0 ? -ColumnX : ColumnX, RowsTop - height / 2 - i / 2 * (height + RowGap), height, remarks)),
    ];

    private static Button[] AddColumn(
        Node column, string heading, IReadOnlyList<Ware> wares, Dictionary<Button, Label> remarks)
    {
        column.AddLabel("Heading", heading, 30, 10 - RowWidth / 2, TabsY + 4, Anchors.Left).Color = Kit.Gold;
        return
        [
            .. wares.Select((ware, i) =>
                AddRow(column, ware, 0, FirstKeyRowY - i * KeyRowSpacing, KeyRowHeight, remarks)),
        ];
    }

    // Each row's remark, which stands in place of its price, is handed to the shop with the row.
    private static Button AddRow(
        Node list, Ware ware, float x, float y, float height, Dictionary<Button, Label> remarks)
    {
        // Rows no higher than the key rows take smaller text, set closer to the middle.
        var isLow = height <= KeyRowHeight;
        var pictureSize = Math.Min(height, 104);
        // Where the text begins, measured from the row's middle. A row of 56 gives 56 + 10 - 252 =
        // -186, and the picture is centred at -218, which leaves 6 free at the row's left edge.
        var left = pictureSize + 10 - RowWidth / 2;
        var row = list.AddRect(ware.Name, x, y, RowWidth, height);
        row.WithImage("ui/shop#row", 20);
        row.AddImage("Icon", $"ui/shop#{ware.Icon}", left - pictureSize / 2 - 4, 1).Scaled(pictureSize / 104);
        row.AddLabel("Name", ware.Name, isLow ? 21 : Kit.TextSize, left, isLow ? 12 : 19, Anchors.Left);
        row.AddLabel("Gives", ware.Gives, isLow ? 16 : Kit.SmallSize, left, isLow ? -10 : -17, Anchors.Left).Color = Kit.Muted;

        var tagY = isLow ? 1 : 19;
        var price = row.AddRect("Price", RowWidth / 2 - 34, tagY);
        price.AddLabel("Text", "", Kit.TextSize, -22, 0, Anchors.Right);
        price.AddImage("Coin", "ui/items#coin").Scaled(0.62f);
        var remark = row.AddLabel("Remark", "", Kit.SmallSize, RowWidth / 2 - 20, tagY, Anchors.Right);
        // The shop is looked up at the click, since at this moment the row has no MercantCanvas
        // above it.
        var button = row.Add(new Button { Click = () => ware.Buy(row.GetInParents<MercantCanvas>()) });
        remarks[button] = remark;
        return button;
    }

    private static Button AddAdvertOffer(Node page)
    {
        var well = page.AddWell("Offer", 0, -44, 2 * ColumnX + RowWidth, 440);
        well.AddImage("Rays", "ui/kit#rays", 0, 84).Scaled(1.05f);
        well.AddImage("Hoard", "ui/shop#hoard", 0, 90);
        well.AddLabel("Reward", $"{AdmobScript.Reward} coins", Kit.TitleSize, 0, -32).Color = Kit.Gold;
        well.AddLabel("Terms", "for watching to the end, once every five minutes", Kit.SmallSize, 0, -76).Color = Kit.Muted;

        var watch = well.AddTextButton("BtnWatch", "", 0, -148, 400, page.Add<RewardedAdButton>().ShowRewarded, isMain: true);
        // The rows of wares call their price tag "Price" as well, so this button's first child can
        // be found under the same name.
        watch.Node.Child(0).Name = "Price";
        return watch;
    }

    private static void AddKeyMark(MercantCanvas shop)
    {
        var mark = shop.SelectItemObj;
        // One size has to fit whichever row is marked, so it is taken from the first upgrade, with
        // 4 to spare on each side: 512 by 64 in columns. The rows must therefore be built first.
        mark.WithImage("ui/shop#mark", 20).Rect.Size = shop.UpgradeBtns[0].Rect.Size + new Vector2(8);
        mark.AddImage("Pointer", "ui/kit#pointer", -2).Node.Anchored(Anchors.Left);
    }

    private static void AddLegend(Node page) => page.AddKeyLegend(
        -260,
        ("Move", [Control.Left, Control.Up, Control.Down, Control.Right]),
        ("Buy", [Control.Return]),
        ("Leave", [Control.Escape]));
}
