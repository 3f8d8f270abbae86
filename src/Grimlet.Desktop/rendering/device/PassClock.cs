using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>
/// Tells what each pass of a drawn frame costs, for the tools. It waits for the device after every pass, so the frames that
/// it times are slower than the same frames untimed, and only their parts compare.
/// </summary>
public sealed class PassClock
{
    /// <summary>What was left when the passes were done: resolving, trimming and taking what the workshop made.</summary>
    public const string Rest = "the rest";

    private Dictionary<string, double> frame = [];
    private long lastLap;

    /// <summary>Each frame's milliseconds by pass. A pass that runs more than once in a frame, such as painting, is summed.</summary>
    public List<IReadOnlyDictionary<string, double>> Frames { get; } = [];

    internal void Begin(GL gl)
    {
        gl.Finish();
        (frame, lastLap) = ([], Stopwatch.GetTimestamp());
    }

    internal void Lap(GL gl, string pass)
    {
        gl.Finish();
        var now = Stopwatch.GetTimestamp();
        frame[pass] = frame.GetValueOrDefault(pass) + Stopwatch.GetElapsedTime(lastLap, now).TotalMilliseconds;
        lastLap = now;
    }

    internal void End(GL gl)
    {
        Lap(gl, Rest);
        Frames.Add(frame);
    }
}
