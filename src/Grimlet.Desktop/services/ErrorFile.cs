namespace Grimlet.Desktop;

/// <summary>
/// Copies the error log to errors.log for as long as the world runs. Lines that the disk refuses wait, a few of them, and are
/// tried again every few seconds.
/// </summary>
internal sealed class ErrorFile : IDisposable
{
    private const int MaxBytes = 512 * 1024;
    private const int MostWaiting = 50;
    private const float RetrySeconds = 2;

    private readonly Queue<string> waiting = [];
    private LineFile? file;
    private float nextRetry;

    public void WriteTo(DataFolder folder)
    {
        file = new LineFile(folder, "errors.log", MaxBytes);
        // The saved game is read before this file is opened: what was mended then comes first.
        foreach (var line in SaveMends.Lines) Append(line);
        ErrorLog.Written += Append;
        ErrorLog.Mended += Append;
        Frame.Ended.Add(RetryNow);
    }

    public void Dispose()
    {
        ErrorLog.Written -= Append;
        ErrorLog.Mended -= Append;
        lock (waiting) WriteWaiting();
    }

    private void Append(string message)
    {
        lock (waiting)
        {
            if (waiting.Count == MostWaiting) waiting.Dequeue();
            waiting.Enqueue($"{Time.LocalNow:s} {message}");
            if (!WriteWaiting()) Console.Error.WriteLine(message);
        }
    }

    private void RetryNow()
    {
        if (Time.RealNow < nextRetry) return;
        nextRetry = Time.RealNow + RetrySeconds;
        lock (waiting)
        {
            if (waiting.Count > 0) WriteWaiting();
        }
    }

    private bool WriteWaiting()
    {
        try
        {
            while (waiting.TryPeek(out var line))
            {
                file?.Append(line);
                waiting.Dequeue();
            }
            return true;
        }
        catch (Exception error) when (DataFolder.IsFileFailure(error))
        {
            return false;
        }
    }
}
