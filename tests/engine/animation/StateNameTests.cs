/*
 * Compares the string constants that behaviours use for animation with the states and parameters
 * of the figures they are meant for. Figures links each class of names to its figures. One test
 * loads those figures and looks up the names that NamesIn finds by reflection, and the other makes
 * sure that no such class is absent from the table. Together they turn a misspelt name or a
 * forgotten table entry into a failing test.
 */
using System.Reflection;

namespace Sunmantle.Tests;

/// <summary>The names that the behaviours play and set are those that the game's figures have.</summary>
public sealed class StateNameTests
{
    // Each class of names, and the figures that it is used on.
    private static readonly Dictionary<Type, string[]> Figures = new()
    {
        [typeof(HeroAnimation)] = ["hero/knight"],
        [typeof(IceBurstAnimation)] = ["hero/ice-burst"],
        [typeof(ShockAnimation)] = ["hero/shock"],
        [typeof(BoarAnimation)] = ["monsters/boar"],
        [typeof(SpitterAnimation)] = ["monsters/spitter"],
        [typeof(SpearMonsterAnimation)] = ["monsters/spear-monster"],
        [typeof(EvilMageAnimation)] = ["monsters/evil-mage"],
        [typeof(StrongMonsterAnimation)] = ["monsters/strong-monster"],
        [typeof(SwingerAnimation)] = ["monsters/blue-orc", "monsters/lizard"],
        [typeof(HedgehogAnimation)] = ["monsters/hedgehog"],
        [typeof(HugeWarriorAnimation)] = ["monsters/huge-warrior"],
        [typeof(LightningAnimation)] = ["shots/lightning"],
        [typeof(AirMonsterAnimation)] = ["monsters/air-monster"],
        [typeof(BatAnimation)] = ["monsters/bat"],
        [typeof(SnakeAnimation)] = ["bosses/snake/snake"],
        [typeof(SnakeBeamAnimation)] = ["bosses/snake/beam"],
        [typeof(SnakeFireballAnimation)] = ["bosses/snake/fireball"],
        [typeof(WitchUltraAnimation)] = ["bosses/witch/ultra"],
        [typeof(MoltingAnimation)] = ["bosses/witch/witch", "bosses/beetle/beetle"],
        [typeof(BeetleAnimation)] = ["bosses/beetle/beetle"],
        [typeof(GolemAnimation)] = ["bosses/golem/golem"],
        [typeof(GolemBeamAnimation)] = ["bosses/golem/beam"],
        [typeof(DemonAnimation)] = ["bosses/demons/staff", "bosses/demons/sceptre", "bosses/demons/scythe"],
        [typeof(ScytheDemonAnimation)] = ["bosses/demons/scythe"],
        [typeof(EmberAnimation)] = ["bosses/demons/ember"],
        [typeof(WarriorAnimation)] = ["bosses/vorun/warrior"],
        [typeof(VorunUltraAnimation)] = ["bosses/vorun/ultra"],
        [typeof(VorunLaserAnimation)] = ["bosses/vorun/laser"],
        [typeof(ArmorAnimation)] = ["bosses/armor/armor"],
        [typeof(BeetleUltraAnimation)] = ["bosses/beetle/ultra"],
        [typeof(GoatAnimation)] = ["bosses/goat/goat"],
        [typeof(VillagerAnimation)] = ["people/villager"],
        [typeof(MerchantAnimation)] = ["people/merchant"],
        [typeof(EvilSymbolAnimation)] = ["world/evil-symbol"],
        [typeof(StoneAnimation)] = ["devices/stone"],
        [typeof(KillFlameAnimation)] = ["devices/kill-flame"],
        [typeof(CheckpointFlameAnimation)] = ["world/checkpoint-flame"],
        [typeof(GlintAnimation)] = ["pickups/glint"],
        [typeof(MushroomAnimation)] = ["devices/mushroom"],
        [typeof(BottleAnimation)] = ["pickups/bottle"],
        [typeof(FlameAnimation)] = ["devices/flame"],
        [typeof(MuzzleAnimation)] = ["devices/muzzle"],
    };

    /// <summary>
    /// A class with several figures must find each of its names in each of those figures.
    /// DemonAnimation is checked against three demons, so a name that only the scythe demon has
    /// would fail there and belongs in ScytheDemonAnimation, which is paired with that figure
    /// alone. A name may be either a state or a parameter, and the two are not told apart.
    /// </summary>
    [Fact]
    public void EveryNameIsAStateOrAParameterOfItsFigures()
    {
        // The stage is built from the game's own catalog, so the real figures are loaded and not
        // drawings made for a test.
        var stage = new Stage(new(GameCatalog.Instance));
        var unknown = Figures
            .SelectMany(pair => pair.Value.Select(figure => (Names: pair.Key, Motion: Figure.Load(stage.Assets, figure).Motion)))
            .SelectMany(each => NamesIn(each.Names)
                .Where(name => !each.Motion.States.Contains(name) && !each.Motion.Parameters.Contains(name))
                .Select(name => $"{each.Names.Name}: {each.Motion.File} has no \"{name}\""));
        // The query runs only here, when Assert.Empty goes through it. What it yields are finished
        // sentences with the class, the motion file and the missing name, so a failure shows what
        // to correct.
        Assert.Empty(unknown);
    }

    /// <summary>
    /// Guards the table itself: a new class of names that nobody enters in Figures would otherwise
    /// go unchecked without any sign of it.
    /// </summary>
    [Fact]
    public void EveryClassOfNamesIsChecked()
    {
        // Reflection reports a static class as both abstract and sealed, which tells these classes
        // from ordinary components whose names also end in Animation. Only the assembly that holds
        // HeroAnimation is searched.
        var classes = typeof(HeroAnimation).Assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true } && type.Name.EndsWith("Animation", StringComparison.Ordinal));
        Assert.Empty(classes.Except(Figures.Keys).Select(type => type.Name));
    }

    /// <summary>
    /// IsLiteral is true for const fields only, so a static readonly string is passed over, as is a
    /// constant that is not public. A name declared in one of those ways would not be checked
    /// against any figure.
    /// </summary>
    private static IEnumerable<string> NamesIn(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!);
}
