using System.Formats.Nrbf;
using System.Reflection;

namespace Sunmantle.Game;

/// <summary>Fills a slot record from the bytes of a save file. The file never gets to choose a type.</summary>
public static class RecordReader
{
    // After the stream's header, and the library record's type and id.
    private const int LibraryNameStart = 22;

    /// <exception cref="InvalidDataException">The file is damaged, or holds a record of another class.</exception>
    public static void Read(byte[] contents, ISlotRecord record)
    {
        try
        {
            Fill(record, NrbfDecoder.DecodeClassRecord(WithPlainLibraryName(contents)));
        }
        catch (Exception damage) when (damage is not InvalidDataException)
        {
            // The decoder has half a dozen kinds of exception for bad bytes, and they all mean the same to us.
            throw new InvalidDataException(damage.Message, damage);
        }
    }

    // The library's name means nothing to us, but the decoder refuses one that is not a valid assembly name.
    private static MemoryStream WithPlainLibraryName(byte[] contents)
    {
        var file = new MemoryStream(contents) { Position = LibraryNameStart };
        new BinaryReader(file).ReadString();

        var plain = new MemoryStream(contents.Length);
        plain.Write(contents, 0, LibraryNameStart);
        new BinaryWriter(plain).Write(RecordWriter.LibraryName);
        file.CopyTo(plain);
        plain.Position = 0;
        return plain;
    }

    private static void Fill(ISlotRecord record, ClassRecord stored)
    {
        if (stored.TypeName.FullName != record.GetType().Name)
            throw new InvalidDataException($"it does not hold a {record.GetType().Name}");

        foreach (var member in RecordLayout.MembersOf(record))
            member.SetValue(record, ValueOf(stored, member));
    }

    private static object? ValueOf(ClassRecord stored, FieldInfo member)
    {
        if (!stored.HasMember(member.Name))
            throw new InvalidDataException($"{member.Name} is missing");

        var value = stored.GetRawValue(member.Name);
        if (value is SZArrayRecord<int> array)
            value = array.GetArray();

        var fits = value is null ? !member.FieldType.IsValueType : value.GetType() == member.FieldType;
        return fits ? value : throw new InvalidDataException($"{member.Name} is of the wrong type");
    }
}
