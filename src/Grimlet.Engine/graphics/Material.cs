namespace Grimlet.Engine;

public enum Blend { Opaque, Alpha, Additive }

/// <summary>How a mesh is shaded.</summary>
public sealed record Material : IAsset
{
    /// <summary>Lit and shadowed, with no outline.</summary>
    public static Material Scenery { get; } = new();

    /// <summary>Lit, with a warm rim and a dark outline.</summary>
    public static Material Character { get; } = new() { Outline = 0.028f, Rim = 1 };

    /// <summary>Unlit and added to what is behind it.</summary>
    public static Material Light { get; } = new() { Blend = Blend.Additive, Glow = 1, CastsShadow = false };

    public Blend Blend { get; init; }

    /// <summary>How far the back faces are pushed out, in the mesh's own units.</summary>
    public float Outline { get; init; }

    public float Rim { get; init; }

    /// <summary>The least <see cref="Vertex.Glow"/> of any vertex.</summary>
    public float Glow { get; init; }

    /// <summary>A colour mixed over the vertex colours by its opacity, as for a frozen or poisoned skin.</summary>
    public Color Wash { get; init; }

    public bool CastsShadow { get; init; } = true;
    public bool ReceivesShadow { get; init; } = true;
}
