namespace Grimlet.Desktop;

/// <summary>Copies the error log to errors.log for as long as the world runs.</summary>
internal sealed class ErrorFile : IDisposable
{
    private const int MaxBytes = 512 * 1024;

    private LineFile? file;

    public void WriteTo(DataFolder folder)
    {
        file = new LineFile(folder, "errors.log", MaxBytes);
        // The saved game is read before this file is opened: what was mended then comes first.
        foreach (var line in SaveMends.Lines) Append(line);
        ErrorLog.Written += Append;
        ErrorLog.Mended += Append;
    }

    public void Dispose()
    {
        ErrorLog.Written -= Append;
        ErrorLog.Mended -= Append;
    }

    private void Append(string message)
    {
        try
        {
            file?.Append($"{Time.LocalNow:s} {message}");
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            Console.Error.WriteLine(message);
        }
    }
}
