/*
 * Compares what SerializationManager writes with streams spelled out in hexadecimal, and checks
 * that damaged or foreign content is refused. The expected data is built in layers: Text encodes a
 * string with its length, ListStart uses it for the head of a list, and Stream adds the header and
 * the end mark and turns the whole into the Base64 that the file holds.
 */
using System.Text;

namespace Grimlet.Tests;

public sealed class ObjectFileTests : FolderTest
{
    private const string Header = "00 01000000 FFFFFFFF 01000000 00000000";
    private const string ListType =
        "System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";

    /// <summary>
    /// Numbers are stored with the low byte first: 258 is 0x102 and so appears as 02010000.
    /// </summary>
    public static TheoryData<object, string> Layouts => new()
    {
        { "hi", $"06 01000000 {Text("hi")}" },
        { 258, $"04 01000000 {Text("System.Int32")} 01000000 {Text("m_value")} 00 08 02010000" },
        { true, $"04 01000000 {Text("System.Boolean")} 01000000 {Text("m_value")} 00 01 01" },
        { new List<string> { "a", "b" }, $"{ListStart(2)} 02000000 06 03000000 {Text("a")} 06 04000000 {Text("b")}" },
        { new List<string>(), $"{ListStart(0)} 00000000" },
    };

    /// <summary>
    /// Some rows fail as text, some as a stream that is cut short or contradicts its own sizes, and
    /// some by their type. The last is a sound string, refused because the caller asks for a list.
    /// </summary>
    public static TheoryData<string> Refused =>
    [
        "",
        "not Base64!",
        Stream($"{ListStart(2)} 02000000 06 03000000"),
        Stream($"{ListStart(9)} 01000000 06 03000000 {Text("a")}"),
        Stream($"{ListStart(0)} 00000070 0E 00000070"),
        Stream($"04 01000000 {Text("System.Diagnostics.Process")} 00000000"),
        Stream($"06 01000000 {Text("a string, not a list")}"),
    ];

    [Theory]
    [MemberData(nameof(Layouts))]
    public void ObjectsAreStoredInTheStandardLayout(object value, string records)
    {
        SerializationManager.SaveFile("thing", value);

        Assert.Equal(Stream(records), ReadFile("thing.dat"));
        // Read back as a plain object, so the type has to come from the file and not from the
        // caller.
        Assert.Equal(value, SerializationManager.ReadFileObject<object>("thing", "absent"));
    }

    [Fact]
    public void AnotherWritersListMayHaveSpareSlotsAndRepeatAStringByReference()
    {
        // Four slots for a size of 2: the first holds "a", the second refers back to it by its
        // number 3, and the other two are empty. The reader must stop at the size.
        WriteFile("list.dat", Stream($"{ListStart(2)} 04000000 06 03000000 {Text("a")} 09 03000000 0D 02"));

        Assert.Equal(["a", "a"], SerializationManager.ReadFileObject("list", new List<string>()));
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void ADamagedOrForeignFileIsSetAsideAndReadsAsTheDefault(string content)
    {
        WriteFile("list.dat", content);
        List<string> fallback = [];

        // It must be the very instance passed in, since a list wrongly decoded as empty would also
        // be equal.
        Assert.Same(fallback, SerializationManager.ReadFileObject("list", fallback));
        Assert.Equal(content, ReadFile("list.dat.damaged"));
        Assert.False(File.Exists(Folder.PathOf("list.dat")));
        Assert.Equal($"list.dat was damaged, and was set aside as {Folder.PathOf("list.dat.damaged")}.", Assert.Single(Mends));
        Mends.Clear();
    }

    [Fact]
    public void BytesOfAnyOtherTypeAreRefused()
    {
        var foreign = Convert.FromBase64String(Stream($"04 01000000 {Text("System.Version")} 00000000"));
        Assert.Throws<InvalidDataException>(() => TolvarUtils.FromByteArray<object>(foreign));
    }

    [Fact]
    public void NoChangedByteMakesTheDecoderFailInAnyOtherWay()
    {
        var sound = ObjectCodec.Encode(new List<string> { "gems", "orbs" });
        for (var i = 0; i < 3000; i++)
        {
            // Each round starts from a fresh copy, so one byte at most differs. The position moves
            // on by one each time and wraps at the end, while the value is random.
            byte[] bytes = [.. sound];
            bytes[i % bytes.Length] = (byte)Chance.Rules.Range(0, 256);
            // Decoding without an exception is fine too, as a changed byte may still form a valid
            // stream.
            Assert.True(Record.Exception(() => ObjectCodec.Decode(bytes)) is null or InvalidDataException);
        }
    }

    /// <summary>
    /// The length is written as a single byte and counts characters, which suits ASCII text of up
    /// to 127. ListType is exactly that long, and "hi" becomes 026869.
    /// </summary>
    private static string Text(string text) => $"{text.Length:X2}{Convert.ToHexString(Encoding.UTF8.GetBytes(text))}";

    /// <summary>Up to the length of the item array.</summary>
    private static string ListStart(int size) =>
        $"04 01000000 {Text(ListType)} 03000000 {Text("_items")} {Text("_size")} {Text("_version")} 06 00 00 08 08"
        + $"09 02000000 {size:X2}000000 {size:X2}000000 11 02000000";

    private static string Stream(string records) => Convert.ToBase64String(Convert.FromHexString($"{Header}{records}0B".Replace(" ", "")));
}
