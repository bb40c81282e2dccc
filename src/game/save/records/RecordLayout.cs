using System.Collections.Concurrent;
using System.Reflection;

namespace Sunmantle.Game;

/// <summary>The members of a slot record, in the order in which the file holds them.</summary>
internal static class RecordLayout
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> MembersByType = new();

    // Reflection promises no order of its own; metadata tokens follow the source.
    public static FieldInfo[] MembersOf(ISlotRecord record) => MembersByType.GetOrAdd(
        record.GetType(),
        static type => [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);
}
