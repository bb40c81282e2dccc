namespace Sunmantle.Tests;

/// <summary>Small maps that many tests start from.</summary>
public static class Yard
{
    /// <summary>A hero who has every weapon, every spell and two golden charges.</summary>
    public static void Veteran(SaveLoad save) => (save.TempWeapon, save.TempSpell, save.TempMana, save.TempGolden) = (2, 2, 0, 1);

    /// <summary>A closed, level room. The line gives what stands on its floor.</summary>
    public static TestLevel Flat(string floor = "...P................", Action<SaveLoad>? save = null)
    {
        var air = $"#{new string('.', floor.Length)}#\n";
        return new($"{string.Concat(Enumerable.Repeat(air, 12))}#{floor}#\n{new string('#', floor.Length + 2)}") { Save = save };
    }

    /// <summary>The hero starts in the air above a pool four tiles deep.</summary>
    public static TestLevel Pool(Action<SaveLoad>? save = null) => new("""
        #.......#
        #.......#
        #.......#
        #...P...#
        #.......#
        #~~~~~~~#
        #~~~~~~~#
        #~~~~~~~#
        #~~~~~~~#
        #########
        """)
    { Save = save };
}
