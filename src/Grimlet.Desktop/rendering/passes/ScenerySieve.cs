using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>
/// Most of a level's triangles are hidden, or fall between pixels, and a software renderer pays for them all. Once a view has
/// come to rest, the scenery is drawn with each triangle's number for a colour, and only those that showed are drawn from then on.
/// </summary>
internal sealed class ScenerySieve(Device device)
{
    public const int FramesToSettle = 3;

    private const int FewestTriangles = 10_000;

    private readonly ShaderProgram program = new(device, "mesh", "NUMBERED");
    private readonly MeshQueue queue = new(device);
    private readonly uint buffer = device.Gl.GenBuffer();
    private readonly List<Piece> pieces = [];
    private int? sifted;
    private (int Signature, int Frames) resting;

    public static bool Takes(in MeshDraw draw) => draw is { IsStatic: true, IsSolid: true, Material.Outline: 0 };

    /// <summary>Queues what can be seen of the scenery. False when that is not known, and nothing was queued.</summary>
    public bool TryQueue(DrawList list, MeshPass pass)
    {
        if (Signature(list) is not { } signature) return false;
        resting = (signature, resting.Signature == signature ? resting.Frames + 1 : 1);
        if (sifted != signature && resting.Frames < FramesToSettle) return false;
        if (sifted != signature) Sift(list);
        sifted = signature;

        var (place, next) = (0, 0);
        foreach (ref readonly var draw in list.Meshes)
        {
            if (!Takes(draw)) continue;
            for (; next < pieces.Count && pieces[next].Place == place; next++)
            {
                if (pieces[next].Seen.Count > 0) pass.Add(draw, pieces[next].Chunk, new Detail(pieces[next].Seen, default, 0));
            }
            place++;
        }
        return true;
    }

    /// <summary>Null for a view with too little scenery to be worth it.</summary>
    private static int? Signature(DrawList list)
    {
        var (hash, triangles) = (HashCode.Combine(list.View.ToClip, list.Whole), 0);
        foreach (ref readonly var draw in list.Meshes)
        {
            if (Takes(draw)) (hash, triangles) = (HashCode.Combine(hash, draw.Mesh.Id, draw.Pose), triangles + draw.Mesh.Triangles);
        }
        return triangles < FewestTriangles ? null : hash;
    }

    private void Sift(DrawList list)
    {
        using var target = new RenderTarget(device, list.View.Width, list.View.Height);
        target.Begin(Color.Clear);
        var shows = new bool[DrawNumbered(list)];
        foreach (var number in target.Read().Pixels) shows[number] = true;

        List<int> indices = [];
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var (all, first) = (piece.Chunk.Details[0].Skin, indices.Count);
            for (var corner = 0; corner < all.Count; corner += 3)
            {
                if (shows[piece.FirstNumber + corner / 3]) indices.AddRange(piece.Indices.AsSpan(all.First + corner, 3));
            }
            piece = piece with { Seen = new IndexRange(first, indices.Count - first, buffer), Indices = [] };
        }
        device.Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        device.Gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
    }

    /// <summary>Numbers begin at 1, as 0 is the sky. Gives the first that was not used.</summary>
    private int DrawNumbered(DrawList list)
    {
        device.ClearDepth();
        device.Set(DepthUse.TestAndWrite, blends: false);
        program.Use();
        program.Set("toClip", list.View.ToClip);
        pieces.Clear();
        var (place, number) = (0, 1);
        foreach (ref readonly var draw in list.Meshes)
        {
            if (!Takes(draw)) continue;
            foreach (var chunk in draw.Mesh.Chunks)
            {
                if (!list.View.Frustum.Touches(chunk.Bounds.Placed(draw.Pose))) continue;
                pieces.Add(new Piece(place, chunk, number, draw.Mesh.Indices, default));
                program.Set("firstNumber", number);
                queue.Add(draw, chunk.Details[0], 0, isShadowed: false);
                queue.Arrange();
                queue.DrawSkins(program, program, Faces.Front);
                queue.Clear();
                number += chunk.Details[0].Skin.Count / 3;
            }
            place++;
        }
        return number;
    }

    /// <summary>A chunk of the mesh at some place among those the sieve takes.</summary>
    private readonly record struct Piece(int Place, Chunk Chunk, int FirstNumber, int[] Indices, IndexRange Seen);
}
