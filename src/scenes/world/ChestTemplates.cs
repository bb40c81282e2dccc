/*
 * Builds the chest, closed and with its glow behind it, and fills it from the map. PlaceChest
 * tries the name in "holds" against weapons, spells and relics in turn, and the position in the
 * matching list becomes the ID that Bau keeps.
 */
namespace Sunmantle.Scenes;

/// <summary>The treasure chest.</summary>
public static class ChestTemplates
{
    public static readonly Template Chest = new("Bau", node =>
    {
        node.AddSprite("world/chest#closed", Planes.Objects);
        node.AddTrigger(3.2f, 2.4f, 0, 1.2f);
        node.Add<PrefsManager>();
        node.Add(new Bau
        {
            BauAberto = node.Sprite("world/chest#open"),
            Brilho = node.AddChild("Brilho").AddSprite("world/chest#glow", Planes.Objects, -1).Node,
            ASource = node.Add<AudioSource>(),
            SoundOpen = node.Sound("world/chest-open"),
        });
    });

    /// <summary>"holds" is axe, bow, fire, ice or shock; or medal, horse or armor with a "piece" from 0 to 2.</summary>
    [MapClass("Chest")]
    public static Node PlaceChest(MapObject spot)
    {
        var chest = spot.Place(Chest).Get<Bau>();
        switch (spot.Text("holds"))
        {
            // The sword's index does not pass, so a chest that names it falls through to the
            // mistake at the end.
            case var weapon when ItemNames.Weapons.IndexOf(weapon) is > Player.Sword and var weaponID:
                (chest.HasWeapon, chest.WeaponID) = (true, weaponID);
                break;
            case var spell when ItemNames.Spells.IndexOf(spell) is >= 0 and var spellID:
                (chest.HasSpell, chest.SpellID) = (true, spellID);
                break;
            // Only relics read "piece", which is checked straight after it is stored; a bad number
            // stops the placing with an exception.
            case var relic when ItemNames.Relics.IndexOf(relic) is >= 0 and var relicID:
                (chest.HasRelic, chest.RelicID, chest.PieceID) = (true, relicID, spot.Int("piece"));
                if (chest.PieceID is < 0 or >= SaveLoad.PartsPerRelic)
                    throw spot.Mistake("\"piece\" must be 0, 1 or 2");
                break;
            // Reached when no list has the name, so a misspelt map entry fails here instead of
            // leaving an empty chest.
            case var other:
                throw spot.Mistake($"a chest cannot hold \"{other}\"");
        }

        return chest.Node;
    }
}
