/*
 * Works out where the references lie in an object's memory and caches the answer by type; Imprint
 * relies on it to compare and copy contents as bytes. Of calls OfFields for a class and OfValue
 * for a struct or an array's element, and these two call each other until they reach primitives,
 * enums, pointers and references. Offsets supplies the positions of fields by measuring them, and
 * Contents gives the point from which they count.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sunmantle.Workbench;

/// <summary>How many bytes an object's fields or an array's element take, and where among them the references lie.</summary>
internal sealed record MemoryLayout(int Size, int[] References)
{
    /// <summary>
    /// DeclaredOnly, because OfFields climbs through the base classes itself and would otherwise
    /// list inherited fields twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MemoryLayout> Known = new();

    public static MemoryLayout Of(object instance) => Known.GetOrAdd(
        instance.GetType(),
        static (type, sample) =>
            type.IsArray || type.IsValueType ? OfValue(type.GetElementType() ?? type) : OfFields(type, sample),
        instance);

    /// <summary>The first byte of an object's fields, or of an array's elements.</summary>
    public static ref byte Contents(object instance, bool isArray) => ref isArray
        ? ref MemoryMarshal.GetArrayDataReference(Unsafe.As<Array>(instance))
        : ref Unsafe.As<AnyObject>(instance).First;

    private static MemoryLayout OfValue(Type type)
    {
        // Comes first because pointers are not value types either and would be taken for
        // references below.
        if (type.IsPointer || type.IsFunctionPointer)
            return new(nint.Size, []);
        if (!type.IsValueType)
            return new(nint.Size, [0]);

        var size = RuntimeHelpers.SizeOf(type.TypeHandle);
        // Ends the recursion: a primitive such as int has a field of its own type.
        if (type.IsPrimitive || type.IsEnum)
            return new(size, []);

        // An inline array declares one field for all its elements, so the references in it are
        // repeated: with 4 copies in 32 bytes, one at 0 gives 0, 8, 16 and 24.
        var copies = type.GetCustomAttribute<InlineArrayAttribute>()?.Length ?? 1;
        var references = OfFields(type, null).References;
        return new(size, [.. Enumerable.Range(0, copies).SelectMany(copy => references.Select(at => at + copy * size / copies))]);
    }

    private static MemoryLayout OfFields(Type type, object? sample)
    {
        List<FieldInfo> fields = [];
        for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
            fields.AddRange(declaring.GetFields(OwnFields));

        var parts = Offsets(type, fields, sample).Zip(fields, (at, field) => (At: at, Layout: OfValue(field.FieldType))).ToList();
        // The size runs to the end of the last field, without padding after it, and is 0 if there
        // are no fields. The references have to ascend, because Imprint.Transfer copies the gaps
        // between them in one pass.
        return new(
            parts.Select(part => part.At + part.Layout.Size).DefaultIfEmpty().Max(),
            [.. parts.SelectMany(part => part.Layout.References.Select(at => part.At + at)).Order()]);
    }

    // The runtime orders fields as it likes, so a tiny method is compiled that takes the address of each.
    private static int[] Offsets(Type type, List<FieldInfo> fields, object? sample)
    {
        var method = new DynamicMethod(nameof(Offsets), null, [typeof(object), typeof(int[])], restrictedSkipVisibility: true);
        var code = method.GetILGenerator();
        // A struct is measured in a local of the compiled method, so its sample may be null; a
        // class needs a live object.
        var value = type.IsValueType ? code.DeclareLocal(type) : null;
        foreach (var (index, field) in fields.Index())
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Ldc_I4, index);
            LoadOwner();
            code.Emit(OpCodes.Ldflda, field);
            LoadOwner();
            if (value is null)
                code.Emit(OpCodes.Ldflda, typeof(AnyObject).GetField(nameof(AnyObject.First))!);
            code.Emit(OpCodes.Sub);
            code.Emit(OpCodes.Conv_I4);
            code.Emit(OpCodes.Stelem_I4);
        }

        code.Emit(OpCodes.Ret);
        var offsets = new int[fields.Count];
        method.CreateDelegate<Action<object?, int[]>>()(sample, offsets);
        return offsets;

        void LoadOwner()
        {
            if (value is null)
                code.Emit(OpCodes.Ldarg_0);
            else
                code.Emit(OpCodes.Ldloca, value);
        }
    }

    /// <summary>Laid over any object, it shows where that object's fields begin.</summary>
    private sealed class AnyObject
    {
        public byte First;
    }
}
