using System.Runtime.InteropServices;

namespace Grimlet.Engine;

/// <summary>
/// Turns the host's reports into at most one touch a finger and frame. A click shorter than a frame still begins in
/// one frame and ends in the next. Positions are pixels from the bottom left.
/// </summary>
public sealed class TouchQueue
{
    private readonly Queue<Touch> reports = [];
    private readonly List<Touch> touches = [];
    private readonly SortedDictionary<int, Vector2> held = [];
    private float pendingWheel;

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    internal float Wheel { get; private set; }
    internal Vector2 Pointer { get; private set; }

    public void Press(int finger, Vector2 position)
    {
        if (held.TryAdd(finger, position)) Report(finger, TouchStage.Began, position);
    }

    /// <summary>For a finger that is not down, this only moves the pointer.</summary>
    public void Move(int finger, Vector2 position)
    {
        Pointer = position;
        if (!held.ContainsKey(finger)) return;
        held[finger] = position;
        Report(finger, TouchStage.Moved, position);
    }

    public void Release(int finger, Vector2 position)
    {
        if (held.Remove(finger)) Report(finger, TouchStage.Ended, position);
    }

    /// <summary>Lifts every finger where it is, as when the window loses the focus.</summary>
    public void ReleaseAll()
    {
        foreach (var (finger, position) in held.ToArray()) Release(finger, position);
    }

    public void Scroll(float notches) => pendingWheel += notches;

    internal void BeginFrame()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        touches.RemoveAll(static touch => touch.IsOver);
        for (var i = 0; i < touches.Count; i++) touches[i] = touches[i] with { Stage = TouchStage.Still };
        while (reports.TryPeek(out var report) && TryApply(report)) reports.Dequeue();
    }

    private void Report(int finger, TouchStage stage, Vector2 position)
    {
        Pointer = position;
        reports.Enqueue(new Touch(finger, stage, position));
    }

    private bool TryApply(Touch report)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger != report.Finger) continue;
            var stage = touches[i].Stage;
            if (stage != TouchStage.Still && !(stage == TouchStage.Moved && report.Stage == TouchStage.Moved)) return false;
            touches[i] = report;
            return true;
        }
        touches.Add(report);
        return true;
    }
}
