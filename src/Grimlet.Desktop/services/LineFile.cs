using System.Text;

namespace Grimlet.Desktop;

/// <summary>A file that grows by lines up to a cap, and then drops its older half. A line that can't be written leaves no trace.</summary>
public sealed class LineFile(DataFolder folder, string name, int maxBytes)
{
    private readonly Lock gate = new();

    public void Append(ReadOnlySpan<byte> line)
    {
        lock (gate)
        {
            var file = new FileInfo(folder.PathOf(name));
            if (file.Exists && file.Length + line.Length >= maxBytes) DropOlderHalf();
            file.Refresh();
            var length = file.Exists ? file.Length : -1;
            try
            {
                File.AppendAllBytes(file.FullName, [.. line, (byte)'\n']);
            }
            catch (Exception error) when (DataFolder.IsFileFailure(error))
            {
                // A full disk lets the file be made, or a line be begun, and then refuses the bytes.
                TakeBack(file.FullName, length);
                throw;
            }
        }
    }

    public void Append(string line) => Append(Encoding.UTF8.GetBytes(line));

    private static void TakeBack(string path, long length)
    {
        try
        {
            if (length < 0)
            {
                File.Delete(path);
                return;
            }
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
            if (file.Length > length) file.SetLength(length);
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            // What could not be written can seldom be undone either; the lines before it are whole.
        }
    }

    private void DropOlderHalf()
    {
        var content = folder.Read(name).AsSpan();
        var newer = content[Math.Max(0, content.Length - maxBytes / 2)..];
        folder.Replace(name, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
