using System.Collections.Concurrent;
using System.Diagnostics;

namespace Grimlet.Desktop;

/// <summary>Makes things on other threads, and hands each back on the drawing thread, which alone may use the device.</summary>
internal sealed class Workshop
{
    /// <summary>More hands would mostly add to the memory in use at once: six held about 10 MB more than four, and loaded no sooner.</summary>
    private const int MostHands = 4;

    private readonly TaskFactory hands = new(
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Clamp(Environment.ProcessorCount - 1, 1, MostHands))
            .ConcurrentScheduler);

    /// <summary>For the large orders, which are made in turn while the other hands go on with the rest.</summary>
    private readonly TaskFactory oneHand = new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, 1).ConcurrentScheduler);

    private readonly BlockingCollection<Action> deliveries = new(boundedCapacity: MostHands);
    private readonly Stopwatch clock = new();
    private TimeSpan patience = Timeout.InfiniteTimeSpan;

    /// <summary>How many orders are still to be delivered.</summary>
    public int Orders { get; private set; }

    private bool IsIdle => Orders == 0;

    /// <summary>True while waiting has no end: for a still picture, or behind a loading screen.</summary>
    public bool WaitsForAll => patience == Timeout.InfiniteTimeSpan;

    /// <summary>From now on, waiting takes no longer than this in all.</summary>
    public void Allow(TimeSpan time)
    {
        patience = time;
        clock.Restart();
    }

    /// <summary>What cannot be made is reported, and delivered as null. Large orders are made one at a time, beside the rest.</summary>
    public void Order<T>(string what, Func<T> make, Action<T?> deliver, bool isLarge = false) where T : class
    {
        Orders++;
        (isLarge ? oneHand : hands).StartNew(() =>
        {
            var product = Attempt(what, make);
            deliveries.Add(() => deliver(product));
        });
    }

    public static T? Attempt<T>(string what, Func<T> make) where T : class
    {
        try
        {
            return make();
        }
        catch (Exception error)
        {
            ErrorLog.Write(error, what);
            return null;
        }
    }

    /// <summary>Waits for one delivery and takes it. False when nothing is on order, or the time allowed is up.</summary>
    public bool TakeNext()
    {
        var left = WaitsForAll ? patience : patience - clock.Elapsed;
        if (IsIdle || !WaitsForAll && left <= TimeSpan.Zero || !deliveries.TryTake(out var deliver, left)) return false;
        Orders--;
        deliver();
        return true;
    }

    /// <summary>Takes what has arrived, for as long as a frame can spare; the rest waits for the next.</summary>
    public void TakeReady(TimeSpan budget)
    {
        var began = Stopwatch.GetTimestamp();
        while (deliveries.Count > 0 && Stopwatch.GetElapsedTime(began) < budget && TakeNext())
        {
        }
    }

    /// <summary>False when the time allowed was up before the last delivery.</summary>
    public bool TakeAll()
    {
        while (TakeNext())
        {
        }
        return IsIdle;
    }
}
