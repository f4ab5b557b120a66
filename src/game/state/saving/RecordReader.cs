/*
 * Turns the bytes of a save into a new CloudVariables in two stages. NrbfDecoder first parses them
 * into a tree of records, then Read checks the class and member names and copies the members over
 * one by one. The member list is RecordFields.Stored, which RecordWriter follows too, so both
 * sides change together.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Zephrana.Game;

/// <summary>Reads the saved record from untrusted bytes, without creating any type that they name.</summary>
public static class RecordReader
{
    /// <summary>Far above any real array; a few bytes can claim an array of two billion nulls.</summary>
    const int MostItems = 4096;

    /// <exception cref="InvalidDataException">The bytes are not a saved record.</exception>
    public static CloudVariables FromBytes(byte[] bytes)
    {
        try
        {
            return Read(NrbfDecoder.Decode(new MemoryStream(bytes)));
        }
        catch (Exception error) when (IsDecodingError(error))
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    static CloudVariables Read(SerializationRecord root)
    {
        if (root is not ClassRecord stored || stored.TypeName.FullName != nameof(CloudVariables))
            throw new InvalidDataException("The data holds another kind of object.");
        // Compared as sets, so order does not matter, but one member more or fewer is refused.
        // Adding or renaming a field of CloudVariables therefore makes existing saves unreadable.
        if (!stored.MemberNames.ToHashSet().SetEquals(RecordFields.Stored.Select(field => field.Name)))
            throw new InvalidDataException("The record has other members.");

        var record = new CloudVariables();
        foreach (var field in RecordFields.Stored)
            field.SetValue(record, Member(stored, field.Name, field.FieldType));
        return record;
    }

    static object? Member(ClassRecord stored, string name, Type type)
    {
        if (type == typeof(int))
            return stored.GetInt32(name);
        if (type == typeof(string))
            return stored.GetString(name);
        if (stored.GetArrayRecord(name) is not { } array)
            return null;

        var items = 1L;
        // The claimed lengths are checked before GetArray allocates anything: 64 by 64 gives 4096
        // and passes, 64 by 65 gives 4160 and fails. Each length is also tested alone, because a
        // zero in another dimension would keep the product at 0.
        foreach (var length in array.Lengths)
        {
            items *= length;
            if (length > MostItems || items > MostItems)
                throw new InvalidDataException($"The array {name} is too long.");
        }
        return array.GetArray(type);
    }

    static bool IsDecodingError(Exception error) =>
        error
            is SerializationException
                or IOException
                or NotSupportedException
                or InvalidOperationException
                or ArgumentException
                or FormatException
                or OverflowException;
}
