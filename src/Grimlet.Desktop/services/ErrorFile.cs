namespace Grimlet.Desktop;

/// <summary>Copies the error log to errors.log for as long as the world runs.</summary>
internal sealed class ErrorFile : IDisposable
{
    private const int MaxBytes = 512 * 1024;

    private LineFile? file;

    public void WriteTo(DataFolder folder)
    {
        file = new LineFile(folder, "errors.log", MaxBytes);
        ErrorLog.Written += Append;
    }

    public void Dispose()
    {
        ErrorLog.Written -= Append;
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
