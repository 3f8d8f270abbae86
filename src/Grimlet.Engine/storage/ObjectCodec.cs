/*
 * Turns one string, int, bool or list of strings into the bytes of an MS-NRBF message and back.
 * Encode writes the records by hand in the order header, root object, end mark, and Begin starts
 * each of them but the end mark. Decode leaves the parsing to NrbfDecoder and then accepts only
 * the same four kinds. No state is kept between calls.
 */
using System.Formats.Nrbf;

namespace Grimlet.Engine;

/// <summary>
/// A string, an int, a bool or a list of strings in the MS-NRBF format. Nothing else is written, and reading never
/// instantiates a type that the bytes name.
/// </summary>
public static class ObjectCodec
{
    private const string ListType =
        "System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    /// <summary>A few bytes can declare billions of empty slots.</summary>
    private const int LongestList = 1 << 16;

    /// <summary>
    /// Ids must differ within one message: the root takes 1, a list's array takes 2, and its texts
    /// take 3 and up.
    /// </summary>
    private const int RootId = 1;
    private const int ItemsId = 2;

    /// <summary>
    /// The format fixes these byte values, so a changed one makes the output unreadable.
    /// </summary>
    private const byte PrimitiveMember = 0;
    private const byte StringArrayMember = 6;
    private const byte BooleanType = 1;
    private const byte Int32Type = 8;

    public static byte[] Encode(object value)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        Begin(writer, SerializationRecordType.SerializedStreamHeader, RootId);
        foreach (var field in (int[])[-1, 1, 0]) writer.Write(field); // No header array; format version 1.0.
        switch (value)
        {
            case string text:
                WriteString(writer, RootId, text);
                break;
            case int number:
                // A lone int or bool is written as its boxed class with the single field m_value,
                // whose raw bytes must follow at once. The decoder hands it back as a
                // PrimitiveTypeRecord.
                WriteClass(writer, "System.Int32", ["m_value"], [PrimitiveMember, Int32Type]);
                writer.Write(number);
                break;
            case bool flag:
                WriteClass(writer, "System.Boolean", ["m_value"], [PrimitiveMember, BooleanType]);
                writer.Write(flag);
                break;
            case List<string> list:
                WriteList(writer, list);
                break;
            default:
                throw new NotSupportedException($"An object file cannot hold a {value.GetType().Name}.");
        }
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are damaged, or hold another kind of object.</exception>
    public static object Decode(byte[] bytes)
    {
        // Whatever the decoder or ReadList throws leaves here as an InvalidDataException; one that
        // already has that type passes the filter and keeps its own message.
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes)) switch
            {
                PrimitiveTypeRecord<string> text => text.Value,
                PrimitiveTypeRecord<int> number => number.Value,
                PrimitiveTypeRecord<bool> flag => flag.Value,
                ClassRecord list when list.TypeNameMatches(typeof(List<string>)) => ReadList(list),
                var other => throw new InvalidDataException($"An object file cannot hold a {other.TypeName.FullName}."),
            };
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            throw new InvalidDataException("The serialised object is damaged.", error);
        }
    }

    private static List<string> ReadList(ClassRecord list)
    {
        var size = list.GetInt32("_size");
        // The declared length is checked before GetArray allocates anything, and _size before
        // Take, which would quietly yield fewer items if it were too large.
        if (list.GetArrayRecord("_items") is not SZArrayRecord<string> { Length: <= LongestList } items || size < 0 || size > items.Length)
        {
            throw new InvalidDataException("The serialised list is damaged.");
        }
        // The array spans the list's capacity: with a _size of 2 and a length of 4, the last two
        // slots are dropped. OfType also drops a null among the first two, so the result can be
        // shorter than _size.
        return [.. items.GetArray().Take(size).OfType<string>()];
    }

    private static void WriteList(BinaryWriter writer, List<string> list)
    {
        // The types of all three members come first, then one more byte for each primitive among
        // them: 6, 0, 0, then 8, 8.
        WriteClass(writer, ListType, ["_items", "_size", "_version"],
            [StringArrayMember, PrimitiveMember, PrimitiveMember, Int32Type, Int32Type]);
        // Member values follow in the order of their names. _items holds only a reference, and the
        // array comes after the class as a record with the same id.
        Begin(writer, SerializationRecordType.MemberReference, ItemsId);
        writer.Write(list.Count);
        writer.Write(list.Count); // The version of a list that was only ever added to.
        Begin(writer, SerializationRecordType.ArraySingleString, ItemsId);
        writer.Write(list.Count);
        // Two texts get the ids 3 and 4.
        for (var i = 0; i < list.Count; i++) WriteString(writer, ItemsId + 1 + i, list[i]);
    }

    /// <summary>
    /// Writes the description only; the caller must write the values next, in the order of the
    /// members.
    /// </summary>
    private static void WriteClass(BinaryWriter writer, string name, string[] members, byte[] memberTypes)
    {
        Begin(writer, SerializationRecordType.SystemClassWithMembersAndTypes, RootId);
        writer.Write(name);
        writer.Write(members.Length);
        foreach (var member in members) writer.Write(member);
        writer.Write(memberTypes);
    }

    private static void WriteString(BinaryWriter writer, int id, string text)
    {
        Begin(writer, SerializationRecordType.BinaryObjectString, id);
        // BinaryWriter puts the UTF-8 byte count in front as a 7-bit encoded number, which is how
        // the format stores its strings.
        writer.Write(text);
    }

    private static void Begin(BinaryWriter writer, SerializationRecordType record, int id)
    {
        writer.Write((byte)record);
        writer.Write(id);
    }
}
