/*
 * Builds the bytes that RecordReader reads back. ToBytes makes a writer for one record, and
 * WriteStream puts out the header, the library, the class description, the member values, the
 * arrays and the end mark, in that order. Arrays do not stand among the member values: WriteValue
 * leaves a reference there and queues the array, and WriteArray writes it later under the same id.
 * The queue and the id counter belong to the writer, so each record needs a new one.
 */
using System.Formats.Nrbf;
using System.Runtime.InteropServices;

namespace Zephrana.Game;

/// <summary>Writes the saved record as one object in the MS-NRBF format.</summary>
public sealed class RecordWriter : BinaryWriter
{
    const int RootId = 1;
    const int LibraryId = 2;
    const string LibraryName = "Zephrana.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    const byte RectangularArray = 2;

    enum MemberType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// PrimitiveOf finds these by the .NET type name, so the names must match it exactly: float is
    /// Single, int is Int32.
    /// </summary>
    enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
    }

    readonly List<(int Id, Array Items)> arrays = [];
    /// <summary>
    /// Ids are raised before use, so the first one given out is 3, after those of the root and the
    /// library.
    /// </summary>
    int lastId = LibraryId;

    RecordWriter(Stream stream)
        : base(stream) { }

    public static byte[] ToBytes(CloudVariables record)
    {
        var bytes = new MemoryStream();
        using (var writer = new RecordWriter(bytes))
            writer.WriteStream(record);
        // ToArray still works after the writer has closed the stream.
        return bytes.ToArray();
    }

    void WriteStream(CloudVariables record)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        Write(LibraryName);
        WriteClass();
        foreach (var field in RecordFields.Stored)
            WriteValue(field.GetValue(record));
        // WriteArray may hand out more ids for its strings but never queues another array, so the
        // list does not change while it is walked.
        foreach (var (id, items) in arrays)
            WriteArray(id, items);
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteClass()
    {
        var fields = RecordFields.Stored;
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        Write(nameof(CloudVariables));
        Write(fields.Count);
        foreach (var field in fields)
            Write(field.Name);
        foreach (var field in fields)
            Write((byte)MemberTypeOf(field.FieldType));
        // A third pass, since the extra type details come after the whole row of type bytes. An
        // int[] adds the byte 8 and a bool[,] adds its full type name, while strings and string
        // arrays add nothing.
        foreach (var type in fields.Select(field => field.FieldType))
        {
            if (MemberTypeOf(type) is MemberType.Primitive or MemberType.PrimitiveArray)
                Write((byte)PrimitiveOf(type));
            else if (MemberTypeOf(type) is MemberType.SystemClass)
                Write(type.FullName!);
        }
        Write(LibraryId);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case int number:
                Write(number);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                Write(text);
                break;
            case Array items:
                Begin(SerializationRecordType.MemberReference, ++lastId);
                arrays.Add((lastId, items));
                break;
            // Reached by a null string or array of the record, and by a null item of a string
            // array.
            default:
                Begin(SerializationRecordType.ObjectNull);
                break;
        }
    }

    void WriteArray(int id, Array items)
    {
        if (items is string?[] texts)
        {
            Begin(SerializationRecordType.ArraySingleString, id, texts.Length);
            foreach (var text in texts)
                WriteValue(text);
            return;
        }

        if (items.Rank == 1)
            Begin(SerializationRecordType.ArraySinglePrimitive, id, items.Length);
        else
        {
            // Exactly two lengths are written below, so this branch is for arrays of rank 2 such
            // as bool[,].
            Begin(SerializationRecordType.BinaryArray, id);
            Write(RectangularArray);
            Write(items.Rank);
            Write(items.GetLength(0));
            Write(items.GetLength(1));
            Write((byte)MemberType.Primitive);
        }
        Write((byte)PrimitiveOf(items.GetType()));
        // The format's layout is that of memory: little-endian, row by row.
        Write(
            MemoryMarshal.CreateReadOnlySpan(ref MemoryMarshal.GetArrayDataReference(items), Buffer.ByteLength(items))
        );
    }

    void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        Write((byte)type);
        foreach (var number in numbers)
            Write(number);
    }

    /// <summary>
    /// A field that is neither int nor string is taken for an array. Another scalar type, such as
    /// float, would first need its own case here, in WriteValue and in RecordReader.Member.
    /// </summary>
    static MemberType MemberTypeOf(Type type) =>
        type == typeof(int) ? MemberType.Primitive
        : type == typeof(string) ? MemberType.String
        : type == typeof(string[]) ? MemberType.StringArray
        : type.IsSZArray ? MemberType.PrimitiveArray
        : MemberType.SystemClass;

    /// <summary>
    /// A scalar has no element type and is looked up itself, so int and int[] both give Int32. An
    /// element type that the enum lacks makes Parse throw.
    /// </summary>
    static Primitive PrimitiveOf(Type type) => Enum.Parse<Primitive>((type.GetElementType() ?? type).Name);
}
