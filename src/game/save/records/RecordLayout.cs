using System.Collections.Concurrent;
using System.Reflection;

namespace Sunmantle.Game;

/// <summary>The members of a slot record, in the order in which the file holds them, and the working copy's fields they keep.</summary>
internal static class RecordLayout
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> MembersByType = new();
    private static readonly ConcurrentDictionary<Type, Link[]> LinksByType = new();

    // Reflection promises no order of its own; metadata tokens follow the source.
    public static FieldInfo[] MembersOf(ISlotRecord record) => MembersByType.GetOrAdd(
        record.GetType(),
        static type => [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken)]);

    /// <summary>Takes into a record what the working copy holds now.</summary>
    public static void Fill(ISlotRecord record, SaveLoad from)
    {
        foreach (var link in LinksOf(record))
            link.Member.SetValue(record, link.Working.GetValue(from));
    }

    /// <summary>Puts what a record read from a file into the working copy. A list or name that the file left out is empty.</summary>
    public static void CopyTo(ISlotRecord record, SaveLoad save)
    {
        foreach (var link in LinksOf(record))
        {
            if (link.ReadBack)
                link.Working.SetValue(save, link.Member.GetValue(record) ?? link.Empty);
        }
    }

    private static Link[] LinksOf(ISlotRecord record) => LinksByType.GetOrAdd(record.GetType(), static type =>
    [
        .. from member in type.GetFields(BindingFlags.Public | BindingFlags.Instance)
           let stores = member.GetCustomAttribute<StoresAttribute>()
           where stores is not null
           let working = typeof(SaveLoad).GetField(stores.Field)!
           select new Link(member, working, stores.ReadBack, EmptyOf(working.FieldType)),
    ]);

    private static object? EmptyOf(Type type) =>
        type == typeof(string) ? "" : type.IsArray ? Array.CreateInstance(type.GetElementType()!, 0) : null;

    private sealed record Link(FieldInfo Member, FieldInfo Working, bool ReadBack, object? Empty);
}
