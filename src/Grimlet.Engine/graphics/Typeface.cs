namespace Grimlet.Engine;

/// <summary>A font. Measures are fractions of the em, and need no display.</summary>
public abstract class Typeface : IAsset
{
    /// <summary>The font file, for the renderer.</summary>
    public abstract ReadOnlyMemory<byte> File { get; }

    public abstract float CapHeight { get; }

    public abstract bool Has(char character);

    public abstract float Advance(char character);
}
