namespace Grimlet.Tools;

/// <summary>What was done to a driven game, as the script words that do it again frame for frame.</summary>
public sealed class Transcript
{
    private readonly List<string> lines = [];

    /// <summary>Frames played beyond the one that the last word plays by itself.</summary>
    private int idleFrames;

    public void CountFrame() => idleFrames++;

    /// <summary>Takes down a word that is about to play one frame.</summary>
    public void Add(string line)
    {
        Note(line);
        idleFrames = -1;
    }

    /// <summary>Takes down a line that plays no frame.</summary>
    public void Note(string line)
    {
        if (idleFrames > 0) lines.Add(FormattableString.Invariant($"wait {idleFrames * Time.Step:0.##}"));
        lines.Add(line);
        idleFrames = 0;
    }

    // Turned upside down in double precision, which loses nothing of the pixel.
    public void Touch(string word, Vector2 pixel, int finger) =>
        Add(FormattableString.Invariant($"{word} {pixel.X} {Screen.Height - (double)pixel.Y}{(finger == 0 ? "" : $" {finger}")}"));

    public void ClockJump(TimeSpan span) => Note(FormattableString.Invariant($"clock {span.TotalMinutes:+0.###;-0.###}m"));

    public override string ToString() => string.Join('\n', lines);
}
