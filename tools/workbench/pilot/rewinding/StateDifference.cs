/*
 * Pairs of objects found at the same place in both games wait in a queue with the path that led
 * there. Compare settles strings and opens other objects through Items or Fields, which hand each
 * content to Value. Value settles simple values at once, goes straight into structs and queues
 * references for later. The first non-null text ends the walk and is the answer.
 */
using System.Collections;
using System.Reflection;

namespace Sunmantle.Workbench;

/// <summary>Walks two games side by side, field by field, and names the first place where they differ.</summary>
internal static class StateDifference
{
    /// <summary>
    /// DeclaredOnly goes with the climb through base types in Fields: reflection leaves out a base
    /// type's private fields, and inherited visible ones would otherwise come up twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <returns>The object, component and field, with both values; null if the games are alike.</returns>
    public static string? Between(Stage one, Stage other)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var queue = new Queue<(object One, object Other, string Where)>([(one, other, "the stage")]);
        while (queue.TryDequeue(out var pair))
        {
            var (a, b, where) = pair;
            // Only the first game's object is remembered, which is enough to stop on cycles.
            if (a is IShared or IBesideTheGame or MemberInfo or Assembly || !seen.Add(a))
                continue;
            if (Compare(a, b, where, queue) is { } difference)
                return difference;
        }

        return null;
    }

    private static string? Compare(object a, object b, string where, Queue<(object, object, string)> queue)
    {
        if (a.GetType() != b.GetType())
            return $"{where}: {a.GetType().Name} against {b.GetType().Name}";
        if (a is string text)
            return text == (string)b ? null : $"{where}: \"{text}\" against \"{b}\"";

        // Hashed collections lay out their buckets by hash codes, which differ between games; their items do not.
        if (a is Array or ISet<object> || a.GetType() is { IsGenericType: true } type
            && type.GetGenericTypeDefinition() is var generic
            && (generic == typeof(Dictionary<,>) || generic == typeof(HashSet<>)))
            return Items((IEnumerable)a, (IEnumerable)b, where, queue);

        // Nodes and components start the path afresh, while other objects extend the one that led
        // to them.
        var here = a switch
        {
            Node node => node.Path,
            Component component => $"{component.Node.Path} {component.GetType().Name}",
            _ => where,
        };
        return Fields(a, b, here, queue);
    }

    private static string? Items(IEnumerable a, IEnumerable b, string where, Queue<(object, object, string)> queue)
    {
        // Items are paired by enumeration order, so the same items in another order count as a
        // difference. Dictionary entries are structs and so reach Fields through Value.
        var (left, right) = (a.Cast<object?>().ToList(), b.Cast<object?>().ToList());
        if (left.Count != right.Count)
            return $"{where}: {left.Count} items against {right.Count}";

        for (var i = 0; i < left.Count; i++)
        {
            if (Value(left[i], right[i], $"{where}[{i}]", queue) is { } difference)
                return difference;
        }

        return null;
    }

    private static string? Fields(object a, object b, string where, Queue<(object, object, string)> queue)
    {
        for (var type = a.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                if (Value(field.GetValue(a), field.GetValue(b), $"{where}.{field.Name}", queue) is { } difference)
                    return difference;
            }
        }

        return null;
    }

    private static string? Value(object? a, object? b, string where, Queue<(object, object, string)> queue)
    {
        // Two nulls are alike; a null on one side only is a difference.
        if (a is null || b is null)
            return a is null == b is null ? null : $"{where}: {a ?? "null"} against {b ?? "null"}";

        // Time spans are how long the physics took by the wall clock, which no two runs share.
        var type = a.GetType();
        if (a is TimeSpan)
            return null;
        // This must come before the struct case: an int holds a field of type int, so Fields would
        // never reach the bottom. Equals is exact, with no tolerance for floats, but takes two
        // NaNs as alike.
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || a is decimal or nint or nuint)
            return a.Equals(b) ? null : $"{where}: {a} against {b}";
        // Each read boxes a struct anew, so the seen set could not recognise it.
        if (type.IsValueType)
            return Fields(a, b, where, queue);

        // Queueing instead of recursing keeps long reference chains off the call stack and reports
        // differences nearer the stage first.
        queue.Enqueue((a, b, where));
        return null;
    }
}
