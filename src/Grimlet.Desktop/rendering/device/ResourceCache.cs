/*
 * Holds resources by key, each with the frame it was last used in, and a running total of their
 * bytes. TryGet and Put stamp the current frame; Trim and FreeUnusedSince go by those stamps. The
 * cache owns what it is given: Remove, the one way out, disposes of it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Grimlet.Desktop;

internal interface IResource : IDisposable
{
    long Bytes { get; }
}

/// <summary>Keeps resources within a budget of bytes by freeing those unused the longest, but never one of the current frame.</summary>
internal sealed class ResourceCache<TKey, TValue>(Device device, long budget) where TKey : notnull where TValue : class, IResource
{
    private readonly Dictionary<TKey, (TValue Value, long Used)> entries = [];
    /// <summary>
    /// Remove reads Bytes again to subtract it, so a resource's size must not change while it is
    /// held.
    /// </summary>
    private long bytes;

    public bool TryGet(TKey key, [NotNullWhen(true)] out TValue? value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        value = Unsafe.IsNullRef(ref entry) ? null : entry.Value;
        // Written through the reference, which stamps the stored entry without a second lookup.
        if (value is not null) entry.Used = device.Frame;
        return value is not null;
    }

    public TValue Put(TKey key, TValue value)
    {
        // Disposes of any earlier value under the key. The total may pass the budget until Trim is
        // called.
        Remove(key);
        entries[key] = (value, device.Frame);
        bytes += value.Bytes;
        return value;
    }

    public void Trim()
    {
        while (bytes > budget)
        {
            var oldest = entries.MinBy(static entry => entry.Value.Used);
            // If even the oldest was used this frame, all were, so the cache stays over budget.
            if (oldest.Value.Used == device.Frame) return;
            Remove(oldest.Key);
        }
    }

    public void FreeUnusedSince(long frame)
    {
        // Removing during the loop is allowed: a Dictionary's Remove does not invalidate its
        // enumerators.
        foreach (var (key, entry) in entries)
        {
            if (entry.Used < frame) Remove(key);
        }
    }

    private void Remove(TKey key)
    {
        if (!entries.Remove(key, out var entry)) return;
        bytes -= entry.Value.Bytes;
        entry.Value.Dispose();
    }
}
