namespace Grimlet.Engine;

/// <summary>
/// An event. Handlers run in the order they were added; one that leaves during a raise is not called any more, one that
/// joins waits for the next raise, and one that throws is logged without stopping the rest.
/// </summary>
public sealed class Signal
{
    private readonly List<Action?> handlers = [];
    [Transient] private int raising;

    public int Count { get; private set; }

    public void Add(Action handler)
    {
        handlers.Add(handler);
        Count++;
    }

    /// <summary>Puts a handler ahead of all others. Not for use while the signal is being raised.</summary>
    public void Prepend(Action handler)
    {
        handlers.Insert(0, handler);
        Count++;
    }

    /// <summary>Makes this the only handler.</summary>
    public void Set(Action handler)
    {
        Clear();
        Add(handler);
    }

    public void Remove(Action handler)
    {
        var index = handlers.LastIndexOf(handler);
        if (index < 0) return;
        handlers[index] = null;
        Count--;
        Compact();
    }

    public void Clear()
    {
        for (var i = 0; i < handlers.Count; i++) handlers[i] = null;
        Count = 0;
        Compact();
    }

    public void Raise()
    {
        raising++;
        for (int i = 0, end = handlers.Count; i < end; i++)
        {
            if (handlers[i] is { } handler) ErrorLog.Guard(handler);
        }
        raising--;
        Compact();
    }

    private void Compact()
    {
        if (raising == 0 && handlers.Count != Count) handlers.RemoveAll(static handler => handler is null);
    }
}
