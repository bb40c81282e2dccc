/*
 * Builds the keyboard menu on one canvas: a main page, two pages of slots for starting and
 * continuing, and a page of maps. Build makes the pages and rows before it adds MainMenuPC,
 * because the component takes them as values and AddMark measures a finished row. One SaveLoad
 * serves both MainMenuPC and the MenuMapManager on the map page. The helpers place the rows,
 * marks, name fields, map icons and bars of keys.
 */
namespace Sunmantle.Scenes;

/// <summary>The pages of the keyboard variant's menu.</summary>
internal static class KeyboardMenu
{
    private const float OptionWidth = 280;
    private const float RowWidth = 560;
    private const float RowHeight = 76;
    private const float RowSpacing = 92;
    private const float NameLeft = -180;
    private const float HintsHeight = -328;
    private const float HintMargin = 26;

    public static void Build(Node canvas)
    {
        canvas.AsCanvas();
        var save = canvas.Add<SaveLoad>();
        var main = canvas.AddScreen("MainPage");
        var newGame = AddSlotsPage(canvas, "NewGamePage", "New game", "Pick a slot to start afresh, and type a name.");
        var resume = AddSlotsPage(canvas, "ContinuePage", "Continue", "Whose tale goes on?");
        // Collected into an array because the rows are used three times below; a lazy Select would
        // build new rows at each pass.
        Node[] newRows = [.. MainMenuPC.NameLabels.Select((_, slot) => AddRow(newGame, slot, MainMenuPC.NewNameLabel))];
        Node[] rows = [.. MainMenuPC.NameLabels.Select((label, slot) => AddRow(resume, slot, label))];
        Node[] options = [AddOption(main, "New game", -20), AddOption(main, "Continue", -100)];
        var maps = canvas.AddScreen("MapPage");
        AddHints(main, ("Choose", [Control.Up, Control.Down]), ("Go", [Control.Return]));

        canvas.Add(new MainMenuPC
        {
            SL = save,
            PPM = canvas.Add<PrefsManager>(),
            ASource = canvas.Add<AudioSource>(),
            UISounds = canvas.UiSounds(),
            Logo = canvas.AddLogo(),
            MainMenuGroup = main,
            OptionMainMenu = options,
            OptionChooserObj = AddMark(options[0]),
            NewGamePannel = newGame,
            SlotsNG = newRows,
            TMPinputField = [.. newRows.Select(AddNameField)],
            SlotChooser = AddMark(newRows[0]),
            ContinueGamePannel = resume,
            Slots = rows,
            ChooserSlotObj = AddMark(rows[0]),
            MapPannel = maps,
            MMM = AddMaps(maps, save),
        });
    }

    private static Node AddOption(Node page, string text, float y)
    {
        var option = page.AddRect(text, 0, y, OptionWidth, Kit.ButtonHeight + 4).WithImage("ui/kit#plate", 24).Node;
        option.AddLabel("Text", text, 30, 0, 3);
        return option;
    }

    private static Node AddMark(Node firstRow)
    {
        // The mark takes the first row's y but not its x, so it suits rows centred at 0. It is 11
        // larger on each side: an option 280 wide gets a mark 302 wide, with the pointer at -167.
        var size = firstRow.Get<UiRect>().Size + new Vector2(22);
        var mark = firstRow.Parent!.AddRect("Mark", 0, firstRow.LocalPosition.Y, size.X, size.Y);
        mark.WithImage("menus/marks#choice", 30);
        mark.AddImage("Pointer", "ui/kit#pointer", -size.X / 2 - 16).Scaled(1.2f);
        return mark;
    }

    private static Node AddSlotsPage(Node canvas, string name, string title, string advice)
    {
        var page = canvas.AddVeil(name);
        page.AddPanel("Background", 0, 0, RowWidth + 160, 460).AddTitle(title);
        page.AddLabel("Advice", advice, Kit.SmallSize, 0, -166).Color = Kit.Muted;
        AddHints(page, ("Choose", [Control.Up, Control.Down]), ("Go", [Control.Return]), ("Back", [Control.Escape]));
        return page;
    }

    private static Node AddRow(Node page, int slot, string nameLabel)
    {
        // Slot 0 lies at y 108, slot 1 at 16 and slot 2 at -76, while the node names count from 1.
        var row = page.AddWell($"Slot{slot + 1}", 0, 16 + (1 - slot) * RowSpacing, RowWidth, RowHeight);
        row.AddImage("Shield", "menus/marks#shield", -236).Node.AddLabel("Number", $"{slot + 1}", Kit.TextSize, 0, 3);
        row.AddLabel(nameLabel, "", 30, NameLeft, 0, Anchors.Left);
        row.AddLabel("Caption", "Level", Kit.SmallSize, 196, -2, Anchors.Right).Color = Kit.Muted;
        row.AddLabel(MainMenuPC.LevelLabel, "", 30, 208, 0, Anchors.Left).Color = Kit.Gold;
        return row;
    }

    private static TextField AddNameField(Node row)
    {
        // Across the row the box runs from -202 to 274, over the places of the name and the level,
        // and starts to the right of the shield's centre at -236.
        var box = row.AddNote("NameBox", 36, 0, 476, RowHeight - 6).Hidden();
        box.AddLabel("Caption", "Name:", Kit.SmallSize, -214, -2, Anchors.Left).Color = Kit.Muted;
        var line = box.AddRect("NameField", 40, 0, 360, RowHeight - 20);
        line.Add(new Label { Size = 30, Alignment = Anchors.Left, Color = Kit.Gold });
        return line.Add(new TextField { MaxLength = 10 });
    }

    private static MenuMapManager AddMaps(Node page, SaveLoad save)
    {
        // The pages must exist before AddIcons runs, since it puts the stops on maps[world]. Its
        // numbers 0, 1 and 2 follow the order of WorldMap.All.
        Node[] maps = [.. WorldMap.All.Select(map => map.AddPage(page))];
        AddHints(page, ("Walk", [Control.Left, Control.Right]), ("Play", [Control.Return]), ("Back", [Control.Escape]));
        return page.Add(new MenuMapManager
        {
            SL = save,
            Maps = maps,
            LevelIconsForest = AddIcons(0),
            LevelIconsMountain = AddIcons(1),
            LevelIconsFortress = AddIcons(2),
            SmallLevelIcon = page.Sprite("menus/marks#level"),
            BigLevelIcon = page.Sprite("menus/marks#level-chosen"),
        });

        Node[] AddIcons(int world) =>
            [.. Enumerable.Range(0, SceneNames.LevelsPerWorld).Select(place => AddIcon(WorldMap.All[world], maps[world], place))];
    }

    // The button is never clicked; it is there to dim a level that is still closed.
    private static Node AddIcon(WorldMap map, Node page, int place)
    {
        // The stop has the sprite of a plain level even for the boss, whose picture AddMarks then
        // draws on it.
        var icon = map.AddStop(page, place, "menus/marks#level");
        WorldMap.AddMarks(icon.AddRect("Small"), place);
        var chosen = icon.AddRect("Chosen");
        chosen.LocalScale = new(1.25f);
        WorldMap.AddMarks(chosen, place);
        // Added after the marks, which must keep the first places among the children.
        chosen.AddImage("Knight", "hero/knight", 0, 30).Scaled(0.55f);

        // In the corner, because below the lowest levels lies the bar of keys.
        var plaque = chosen.AddNote("Title", 0, 0, 240, 48);
        // Position and not LocalPosition, so the corner is the same for each stop, wherever its
        // icon lies on the map.
        plaque.Position = new(464, MenuPieces.TopRow);
        plaque.AddLabel("Text", map.Stops[place].Title, Kit.SmallSize);
        icon.Add<Button>().WithPadlock(30, 22, 0.8f);
        return icon;
    }

    private static void AddHints(Node page, params (string Text, Control[] Keys)[] hints)
    {
        var bar = page.AddNote("Hints", 0, HintsHeight, 0, 54);
        // The legend is centred, so its node lies at minus half its length, and the sign is turned
        // to get that half. A node at -200 gives a bar 2 * (200 + 26) = 452 wide, which is why the
        // bar can begin with width 0.
        var halfLegend = -bar.AddKeyLegend(0, hints).LocalPosition.X;
        bar.Get<UiRect>().Size += new Vector2(2 * (halfLegend + HintMargin), 0);
    }
}
