/*
 * Shows one world map and dresses its level icons from the save in SL. SetMap first puts every
 * place on that map into its small form and then enlarges one, so it can be called after each step
 * without remembering the old selection. Icons of the other maps keep their state until their own
 * map is set.
 */
namespace Sunmantle.Game;

/// <summary>The keyboard menu's three world maps, on which one level's icon is enlarged.</summary>
public sealed class MenuMapManager : Component
{
    private const int SmallMarks = 0;
    private const int BigMarks = 1;

    public required SaveLoad SL;
    public required Node[] Maps;
    public required Node[] LevelIconsForest;
    public required Node[] LevelIconsMountain;
    public required Node[] LevelIconsFortress;
    public required Sprite SmallLevelIcon;
    public required Sprite BigLevelIcon;

    public void SetMap(int MapID, int LevelID)
    {
        for (var map = 0; map < Maps.Length; map++)
            Maps[map].Active = map == MapID;
        DesselectLevels(MapID);
        SelectLevels(MapID, LevelID);
    }

    public void DesselectLevels(int MapID)
    {
        for (var place = 0; place < SceneNames.LevelsPerWorld; place++)
            Dress(MapID, place, isSelected: false);
    }

    public void SelectLevels(int MapID, int Level) => Dress(MapID, LevelNumbers.PlaceOf(Level), isSelected: true);

    private void Dress(int map, int place, bool isSelected)
    {
        var icon = IconsOf(map)[place];
        icon.Child(SmallMarks).Active = !isSelected;
        icon.Child(BigMarks).Active = isSelected;
        LevelFinds.Of(SL, map, place).ShowOn(icon.Child(isSelected ? BigMarks : SmallMarks));

        var image = icon.Get<Image>();
        // The sprite changes before ShowAtOwnSize, so that the size is taken from the new picture.
        image.Sprite = isSelected ? BigLevelIcon : SmallLevelIcon;
        image.ShowAtOwnSize();
        // With level 3 reached, the icon numbered 3 can be pressed and the one numbered 4 cannot.
        icon.Get<Button>().Interactable = LevelNumbers.Of(map, place) <= SL.TemporaryLevelReached;
    }

    private Node[] IconsOf(int map) => (World)map switch
    {
        World.Forest => LevelIconsForest,
        World.Mountain => LevelIconsMountain,
        _ => LevelIconsFortress,
    };
}
