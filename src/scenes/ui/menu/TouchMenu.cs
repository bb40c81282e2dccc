/*
 * Builds the touch menu on one canvas, with MainMenu at its root as the component that the buttons
 * call and that holds the pages. Build adds MainMenu first, then the main page, the worlds, the
 * levels, the cards and the shop, and last a blocking black screen. WithSound looks for MainMenu
 * among a button's parents at the moment of the click, so the buttons have to stay below this
 * canvas.
 */
namespace Sunmantle.Scenes;

/// <summary>The pages of the touch variant's menu.</summary>
internal static class TouchMenu
{
    private const float WorldSpacing = 370;

    public static void Build(Node canvas)
    {
        canvas.AsCanvas();
        var menu = canvas.Add(new MainMenu
        {
            SL = canvas.Add<SaveLoad>(),
            ASource = canvas.Add<AudioSource>(),
            UISounds = canvas.UiSounds(),
            GoldLevelBtn = canvas.Sprite("menus/marks#level-gold"),
        });
        AddMainPage(canvas, menu);
        AddWorldsPage(canvas, menu);
        AddLevelPages(canvas, menu);
        canvas.AddPurse(HudNames.Coins, "ui/items#coin", 530, MenuPieces.TopRow);
        menu.CardsGroup = CardShop.AddTo(canvas, menu);
        ShopPanel.AddTo(canvas);
        canvas.AddFocus(menu.PlaySound).Pages = [canvas];
        menu.BlackScreen = canvas.AddScreen("BlackScreen").WithFill(Color.Black, blocks: true).Node;
    }

    private static void AddMainPage(Node canvas, MainMenu menu)
    {
        var page = menu.MainMenuGroup = canvas.AddScreen("MainPage");
        page.AddLogo();
        page.AddTextButton("Play", "Play", 0, -10, 200, menu.StartGame, isMain: true).WithSound().Node.LocalScale = new(1.3f);
        page.AddTextButton("Cards", "Cards", 0, -100, 210, menu.Cards).WithSound();
        // The merchant is looked up at the click and not here, because MenuScene builds this menu
        // before the glade in which he stands.
        page.AddTextButton("Shop", "Shop", 0, -176, 210, () => MenuScene.MerchantOn(page.Stage).ActivePannel());
        menu.DeleteAllBtn = page.AddTextButton("DeleteAll", "Reset", -540, MenuPieces.TopRow, 150, menu.ResetAll).Node;
    }

    private static void AddWorldsPage(Node canvas, MainMenu menu)
    {
        var page = menu.WorldsGroup = canvas.AddVeil("WorldsPage").Hidden();
        page.AddHeading("Choose a world");
        page.AddBackButton(menu.MMenu);
        // In the order of WorldMap.All, because choices[index] picks the action for a card; a
        // world without an action would throw.
        Action[] choices = [menu.ChooseWorldA, menu.ChooseWorldB, menu.ChooseWorldC];
        menu.WorldsBtns = [.. WorldMap.All.Select((map, index) =>
        {
            var card = page.AddImage($"{map.World}", $"menus/worlds#{map.World.ArtName()}", (index - 1) * WorldSpacing, -30).Node;
            card.AddLabel("Name", map.Name, Kit.TitleSize, 0, -178);
            card.AddLabel("Number", $"World {index + 1}", Kit.SmallSize, 0, -213).Color = Kit.Gold;
            return card.Add(new Button { Click = choices[index], FocusRank = index }).WithSound().WithPadlock(0, 30, 2.6f);
        })];
    }

    private static void AddLevelPages(Node canvas, MainMenu menu)
    {
        // Must be set before AddButtons runs, because AddLevelButton puts its stops on
        // menu.LevelsGroup[world].
        menu.LevelsGroup = [.. WorldMap.All.Select(map => map.AddPage(canvas).Hidden())];
        (menu.LevelBtnsA, menu.LevelBtnsB, menu.LevelBtnsC) = (AddButtons(0), AddButtons(1), AddButtons(2));
        // The three level pages share one back button, on a frame of its own.
        menu.ChooseLevelsGroup = canvas.AddScreen("LevelsFrame").Hidden();
        menu.ChooseLevelsGroup.AddBackButton(menu.BackToChooseWorld);

        Button[] AddButtons(int world) =>
            [.. Enumerable.Range(0, SceneNames.LevelsPerWorld).Select(place => AddLevelButton(menu, world, place))];
    }

    private static Button AddLevelButton(MainMenu menu, int world, int place)
    {
        var isBoss = place == LevelNumbers.BossPlace;
        var stop = WorldMap.All[world].AddStop(menu.LevelsGroup[world], place, isBoss ? "menus/marks#boss" : "menus/marks#level");
        // The boss's stop is already the boss picture, so it gets neither symbols nor a number.
        if (!isBoss)
            WorldMap.AddMarks(stop, place);
        // Worked out once here and captured by the click. GetLe is given the level's number less
        // one.
        var scene = IndexLevels.GetLe(LevelNumbers.Of(world, place) - 1);
        var button = stop.Add(new Button { Click = () => menu.GoToLevel(scene), FocusRank = place });
        return button.WithSound().WithPadlock(30, 22, 0.8f);
    }
}
