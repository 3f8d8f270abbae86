using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>
/// Most of a level's triangles are hidden, or fall between pixels, and a software renderer pays for them all. Once a view has
/// come to rest, the scenery is drawn with each triangle's number for a colour, and only those that showed are drawn from then on.
/// The next few frames add what slightly wider views see, so that the choice also holds while the camera shakes on the spot.
/// </summary>
internal sealed class ScenerySieve(Device device)
{
    public const int FramesToFinish = FramesToSettle + Looks;

    private const int FramesToSettle = 2;
    private const int Looks = 4;
    private const int FewestTriangles = 10_000;
    private const float ShakeDegrees = 2;

    private readonly ShaderProgram program = new(device, "mesh", "NUMBERED");
    private readonly MeshQueue queue = new(device);
    private readonly uint buffer = device.Gl.GenBuffer();
    private readonly List<Piece> pieces = [];
    private readonly List<int> indices = [];
    private bool[] shows = [];
    private int looksTaken;
    private Standpoint? sifted;
    private (Standpoint Where, int Frames) resting;

    public static bool Takes(in MeshDraw draw) => draw is { IsStatic: true, IsSolid: true, Material.Outline: 0 };

    /// <summary>Queues what can be seen of the scenery. False when that is not known, and nothing was queued.</summary>
    public bool TryQueue(DrawList list, MeshPass pass)
    {
        if (StandpointOf(list) is not { } now) return false;
        resting = (now, resting.Where == now ? resting.Frames + 1 : 1);
        if (sifted != now && resting.Frames > FramesToSettle) BeginAnew(list, now);
        if (sifted == now && looksTaken < Looks) Look(list);
        if (sifted != now && !IsShaken(list.View, now)) return false;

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
    private static Standpoint? StandpointOf(DrawList list)
    {
        var (hash, triangles) = (HashCode.Combine(list.View.Eye, list.View.HalfSize, list.Whole), 0);
        foreach (ref readonly var draw in list.Meshes)
        {
            if (Takes(draw)) (hash, triangles) = (HashCode.Combine(hash, draw.Mesh.Id, draw.Pose), triangles + draw.Mesh.Triangles);
        }
        return triangles < FewestTriangles ? null : new Standpoint(hash, list.View.Rotation);
    }

    private bool IsShaken(in View view, Standpoint now) =>
        looksTaken == Looks && !view.IsFlat && sifted?.Hash == now.Hash
        && Rotations.Angle(sifted.Value.Rotation, now.Rotation) < ShakeDegrees;

    private void BeginAnew(DrawList list, Standpoint now)
    {
        pieces.Clear();
        var (place, number) = (0, 1); // 0 is the sky.
        foreach (ref readonly var draw in list.Meshes)
        {
            if (!Takes(draw)) continue;
            foreach (var chunk in draw.Mesh.Chunks)
            {
                pieces.Add(new Piece(place, draw, chunk, number, default));
                number += chunk.Details[0].Skin.Count / 3;
            }
            place++;
        }
        (sifted, shows, looksTaken) = (now, new bool[number], 0);
    }

    private void Look(DrawList list)
    {
        // Each width also puts the pixels in other places, and so catches other slivers.
        var view = looksTaken == 0 ? list.View : list.View.Widened(ShakeDegrees + 0.4f * looksTaken);
        looksTaken++;
        using var target = new RenderTarget(device, view.Width, view.Height);
        target.Begin(Color.Clear);
        DrawNumbered(view);
        foreach (var number in target.Read().Pixels) shows[number] = true;

        indices.Clear();
        foreach (ref var piece in CollectionsMarshal.AsSpan(pieces))
        {
            var (all, first) = (piece.Chunk.Details[0].Skin, indices.Count);
            for (var corner = 0; corner < all.Count; corner += 3)
            {
                if (shows[piece.FirstNumber + corner / 3]) indices.AddRange(piece.Draw.Mesh.Indices.AsSpan(all.First + corner, 3));
            }
            piece = piece with { Seen = new IndexRange(first, indices.Count - first, buffer) };
        }
        device.Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, buffer);
        device.Gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
    }

    private void DrawNumbered(in View view)
    {
        device.ClearDepth();
        device.Set(DepthUse.TestAndWrite, blends: false);
        program.Use();
        program.Set("toClip", view.ToClip);
        foreach (var piece in pieces)
        {
            if (!view.Frustum.Touches(piece.Chunk.Bounds.Placed(piece.Draw.Pose))) continue;
            program.Set("firstNumber", piece.FirstNumber);
            queue.Add(piece.Draw, piece.Chunk.Details[0], 0, isShadowed: false);
            queue.Arrange();
            queue.DrawSkins(program, program, Faces.Front);
            queue.Clear();
        }
    }

    /// <summary>The hash covers the scenery and all of the view but its rotation.</summary>
    private readonly record struct Standpoint(int Hash, Quaternion Rotation);

    /// <summary>A chunk of the mesh at some place among those the sieve takes.</summary>
    private readonly record struct Piece(int Place, MeshDraw Draw, Chunk Chunk, int FirstNumber, IndexRange Seen);
}
