/*
 * Finds the marked public static members of exported types by reflection, once, and maps each
 * class name to the function that ObjectPlacer calls to place it.
 */
using System.Collections.Frozen;
using System.Reflection;

namespace Sunmantle.Scenes;

/// <summary>Everything in this project that is marked as a map class, by name.</summary>
public static class MapClasses
{
    /// <summary>
    /// ToDictionary throws on a repeated name, so two members cannot share a class.
    /// </summary>
    public static FrozenDictionary<string, Func<MapObject, Node>> All { get; } = (
        from type in typeof(MapClasses).Assembly.GetExportedTypes()
        from member in type.GetMembers(BindingFlags.Public | BindingFlags.Static)
        let mark = member.GetCustomAttribute<MapClassAttribute>()
        where mark is not null
        select Describe(member, mark)).ToDictionary().ToFrozenDictionary();

    private static (string, Func<MapObject, Node>) Describe(MemberInfo member, MapClassAttribute mark)
    {
        // A method of another shape makes CreateDelegate throw, which fails the whole table.
        if (member is MethodInfo method)
            return (mark.Name ?? method.Name, method.CreateDelegate<Func<MapObject, Node>>());

        var template = (Template)((FieldInfo)member).GetValue(null)!;
        return (mark.Name ?? template.Name, spot => spot.Place(template, mark.Lift));
    }
}
