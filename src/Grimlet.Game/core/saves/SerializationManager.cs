using System.Text;

namespace Grimlet.Game;

/// <summary>
/// Object files in the data folder: a string, an int, a bool or a list of strings, as the Base64 text of its serialised form.
/// </summary>
public static class SerializationManager
{
    private const string WordCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public static void SaveFile(string file, object info) =>
        Services.Folder.Replace(NameOf(file), Encoding.UTF8.GetBytes(SerializeToString(info)));

    /// <summary>A damaged file, or one that holds another type than the default, is set aside and reads as the default.</summary>
    public static T ReadFileObject<T>(string file, T defaultValue)
    {
        if (Services.Folder.Read(NameOf(file)) is not { } content) return defaultValue;
        if (TryDeserialize(Encoding.UTF8.GetString(content)) is T value) return value;
        Services.Folder.SetAside(NameOf(file));
        return defaultValue;
    }

    public static string ReadFileString(string file, string defaultValue) => (string)ReadFileObject<object>(file, defaultValue);

    public static int ReadFileInt(string file, int defaultValue) => (int)ReadFileObject<object>(file, defaultValue);

    public static bool ReadFileBool(string file, bool defaultValue) => (bool)ReadFileObject<object>(file, defaultValue);

    public static string SerializeToString(object o) => Convert.ToBase64String(ObjectCodec.Encode(o));

    public static object DeserializeFromString(string text) => ObjectCodec.Decode(Convert.FromBase64String(text));

    public static MemoryStream SerializeToStream(object o) => new(ObjectCodec.Encode(o));

    public static object DeserializeFromStream(MemoryStream stream)
    {
        using (stream) return ObjectCodec.Decode(stream.ToArray());
    }

    public static string Md5Encrypter(string strToEncrypt) => TolvarUtils.Md5Sum(strToEncrypt);

    public static string GenerateRandomWord(int length) => string.Concat(Enumerable.Range(0, length).Select(_ => RandomCharacter()));

    private static string NameOf(string file) => file + ".dat";

    private static object? TryDeserialize(string text)
    {
        try
        {
            return DeserializeFromString(text);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            return null;
        }
    }

    private static char RandomCharacter()
    {
        var character = WordCharacters[Chance.Looks.Range(0, WordCharacters.Length)];
        return Chance.Looks.Value < 0.5f ? char.ToLowerInvariant(character) : character;
    }
}
