using System.Runtime.CompilerServices;

namespace Grimlet.Content;

/// <summary>
/// A list kept in blocks of at most 64 KB, for a surface's points and indices. A large scenery mesh gathers tens of thousands of
/// them, and a list that doubled left every array it outgrew among the large objects, where only a full collection frees them:
/// this one never copies what it holds, and none of its arrays is large. A small list stays in one block that grows as a list's
/// does, and is made to the size of its first range.
/// </summary>
internal sealed class BlockList<T> where T : struct
{
    private static readonly int Shift = 16 - (int)Math.Ceiling(Math.Log2(Unsafe.SizeOf<T>()));
    private static readonly int BlockSize = 1 << Shift;
    private static readonly int Mask = BlockSize - 1;

    private T[][] blocks = [];

    public int Count { get; private set; }

    public ref T this[int index] => ref blocks[index >> Shift][index & Mask];

    public void Add(T item)
    {
        Reserve(Count + 1);
        this[Count++] = item;
    }

    public void AddRange(BlockList<T> other)
    {
        Reserve(Count + other.Count);
        for (var i = 0; i < other.Count; i++) this[Count++] = other[i];
    }

    /// <summary>Keeps the first items and forgets the rest, holding on to the room they took.</summary>
    public void Truncate(int count) => Count = Math.Min(count, Count);

    public void Reverse()
    {
        for (int i = 0, j = Count - 1; i < j; i++, j--) (this[i], this[j]) = (this[j], this[i]);
    }

    public int Blocks => (Count + Mask) >> Shift;

    /// <summary>The items of one block, in order: every item is in block index / the block size.</summary>
    public Span<T> Block(int block) => blocks[block].AsSpan(0, Math.Min(BlockSize, Count - (block << Shift)));

    public void Reserve(int count)
    {
        var room = blocks.Length == 0 ? 0 : (blocks.Length - 1) * BlockSize + blocks[^1].Length;
        if (count <= room) return;
        if (blocks.Length <= 1 && count <= BlockSize)
        {
            var first = new T[Math.Min(BlockSize, Math.Max(count, room == 0 ? 4 : 2 * room))];
            if (room > 0) blocks[0].AsSpan(0, Count).CopyTo(first);
            if (blocks.Length == 0) blocks = [first];
            else blocks[0] = first;
            return;
        }

        var whole = (count + Mask) >> Shift;
        if (blocks.Length > 0 && blocks[^1].Length < BlockSize)
        {
            var full = new T[BlockSize];
            blocks[^1].AsSpan(0, Count - (blocks.Length - 1) * BlockSize).CopyTo(full);
            blocks[^1] = full;
        }
        var grown = new T[whole][];
        blocks.CopyTo(grown, 0);
        for (var i = blocks.Length; i < whole; i++) grown[i] = new T[BlockSize];
        blocks = grown;
    }
}
