namespace Grimlet.Desktop;

/// <summary>Indices sorted by a rising key, equal keys staying in rising order of index. It allocates only to grow.</summary>
internal sealed class DrawOrder
{
    private readonly List<long> entries = [];

    public int Count => entries.Count;

    public int this[int position] => (int)entries[position];

    public void Clear() => entries.Clear();

    public void Add(int key, int index) => entries.Add((long)key << 32 | (uint)index);

    public void Add(float key, int index)
    {
        // A float's bits sort as it does, once the negative ones are turned around.
        var bits = BitConverter.SingleToInt32Bits(key);
        Add(bits < 0 ? bits ^ int.MaxValue : bits, index);
    }

    public void Sort() => entries.Sort();
}
