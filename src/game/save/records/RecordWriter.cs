/*
 * Builds a save in a single pass: stream header, library, description of the class, member values,
 * arrays, end mark. Write makes a fresh instance for each record, and WriteStream sets the order.
 * One array of fields drives both the description and the values, so the n-th value belongs to the
 * n-th name. A string is written in its place, but an int array leaves only a reference there and
 * waits in a list until the values are done. RecordReader later finds the values by member name.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Sunmantle.Game;

/// <summary>Turns a slot record into the bytes of a save file, which is an [MS-NRBF] stream.</summary>
public sealed class RecordWriter
{
    internal const string LibraryName = "Sunmantle";

    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;
    private const int DateKindShift = 62;
    /// <summary>
    /// A starting capacity in bytes and no limit: the stream grows past it when a record needs
    /// more.
    /// </summary>
    private const int UsualLength = 1200;

    private readonly BinaryWriter output;
    private readonly List<(int Id, int[] Values)> arrays = [];
    /// <summary>
    /// Ids 1 and 2 belong to the record and the library, so the first string or array gets 3.
    /// </summary>
    private int lastId = LibraryId;

    private RecordWriter(Stream stream) => output = new(stream);

    /// <summary>How the stream says what sort of member follows.</summary>
    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        PrimitiveArray = 7,
    }

    /// <summary>The stream's codes for plain values.</summary>
    private enum PrimitiveKind : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
        DateTime = 13,
    }

    public static byte[] Write(ISlotRecord record)
    {
        var stream = new MemoryStream(UsualLength);
        new RecordWriter(stream).WriteStream(record);
        return stream.ToArray();
    }

    private static MemberKind KindOf(Type type) =>
        type == typeof(string) ? MemberKind.String : type.IsArray ? MemberKind.PrimitiveArray : MemberKind.Primitive;

    /// <summary>
    /// An array gives the code of its elements, so int[] and int both come out as Int32.
    /// </summary>
    private static PrimitiveKind PrimitiveOf(Type type) => Type.GetTypeCode(type.GetElementType() ?? type) switch
    {
        TypeCode.Boolean => PrimitiveKind.Boolean,
        TypeCode.Int32 => PrimitiveKind.Int32,
        TypeCode.Single => PrimitiveKind.Single,
        TypeCode.DateTime => PrimitiveKind.DateTime,
        _ => throw new NotSupportedException($"A save cannot hold a {type.Name}."),
    };

    private void WriteStream(ISlotRecord record)
    {
        var members = RecordLayout.MembersOf(record);
        // RecordReader relies on these sizes: a header of 1 + 4 * 4 bytes and a library record
        // that starts with 1 + 4 put the library's name at byte 22.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(LibraryName);
        WriteClass(record.GetType().Name, members);
        foreach (var member in members)
            WriteValue(member.GetValue(record));
        // This has to come after the values, because writing them is what fills the list.
        foreach (var (id, values) in arrays)
            WriteArray(id, values);
        Begin(SerializationRecordType.MessageEnd);
    }

    /// <summary>
    /// All the names come first, then all the kinds, then the type codes, which strings do not
    /// have. The name is the bare type name without its namespace, as RecordReader compares it with
    /// that.
    /// </summary>
    private void WriteClass(string name, FieldInfo[] members)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        output.Write(name);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)KindOf(member.FieldType));
        foreach (var member in members)
        {
            if (KindOf(member.FieldType) != MemberKind.String)
                output.Write((byte)PrimitiveOf(member.FieldType));
        }

        output.Write(LibraryId);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case bool mark:
                output.Write(mark);
                break;
            case int whole:
                output.Write(whole);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime date:
                // The ticks take the low 62 bits and the kind the top two, so a UTC date, of kind
                // 1, has 1 << 62 set beside its ticks.
                output.Write(date.Ticks | ((long)date.Kind << DateKindShift));
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case int[] values:
                Begin(SerializationRecordType.MemberReference, IdOf(values));
                break;
            default:
                // A null string or array is this one byte and uses up no id.
                Begin(SerializationRecordType.ObjectNull);
                break;
        }
    }

    // An array that two members share is written once.
    private int IdOf(int[] values)
    {
        foreach (var array in arrays)
        {
            // This compares references and not contents: two arrays that hold equal numbers get an
            // id each.
            if (array.Values == values)
                return array.Id;
        }

        arrays.Add((++lastId, values));
        return lastId;
    }

    private void WriteArray(int id, int[] values)
    {
        // An empty array is written too, with length 0, so that it is not read back as null.
        Begin(SerializationRecordType.ArraySinglePrimitive, id, values.Length);
        output.Write((byte)PrimitiveKind.Int32);
        foreach (var value in values)
            output.Write(value);
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)type);
        foreach (var number in numbers)
            output.Write(number);
    }
}
