using System.Text;

namespace Grimlet.Desktop;

/// <summary>A file that grows by lines up to a cap, and then drops its older half.</summary>
public sealed class LineFile(DataFolder folder, string name, int maxBytes)
{
    private readonly Lock gate = new();

    public void Append(ReadOnlySpan<byte> line)
    {
        lock (gate)
        {
            var file = new FileInfo(folder.PathOf(name));
            if (file.Exists && file.Length + line.Length >= maxBytes) DropOlderHalf();
            File.AppendAllBytes(file.FullName, [.. line, (byte)'\n']);
        }
    }

    public void Append(string line) => Append(Encoding.UTF8.GetBytes(line));

    private void DropOlderHalf()
    {
        var content = folder.Read(name).AsSpan();
        var newer = content[Math.Max(0, content.Length - maxBytes / 2)..];
        folder.Replace(name, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
