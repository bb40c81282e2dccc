using System.Formats.Nrbf;
using System.Reflection;

namespace Sunmantle.Game;

/// <summary>Fills a slot record from the bytes of a save file. The file never gets to choose a type.</summary>
public static class RecordReader
{
    // Makes the decoder put up with a library name that is no valid assembly name.
    private static readonly PayloadOptions AnyLibrary = new() { UndoTruncatedTypeNames = true };

    /// <exception cref="InvalidDataException">The file is damaged, or holds a record of another class.</exception>
    public static void Read(byte[] contents, ISlotRecord record)
    {
        var stored = Decode(contents);
        if (stored.TypeName.FullName != record.GetType().Name)
            throw new InvalidDataException($"it does not hold a {record.GetType().Name}");

        foreach (var member in RecordLayout.MembersOf(record))
            member.SetValue(record, ValueOf(stored, member));
    }

    private static ClassRecord Decode(byte[] contents)
    {
        try
        {
            return NrbfDecoder.DecodeClassRecord(new MemoryStream(contents), AnyLibrary);
        }
        catch (Exception damage)
        {
            // The decoder has half a dozen kinds of exception for bad bytes, and they all mean the same to us.
            throw new InvalidDataException(damage.Message, damage);
        }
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
