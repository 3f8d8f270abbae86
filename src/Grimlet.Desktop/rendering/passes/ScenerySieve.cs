using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grimlet.Desktop;

/// <summary>
/// Most of a level's triangles are hidden, or fall between pixels, and a software renderer pays for them all. Once a view has
/// come to rest, the scenery is drawn with each triangle's number for a colour, and only those that showed are drawn from then on.
/// Further looks add what slightly wider views see, so that the choice also holds while the camera shakes on the spot.
/// </summary>
internal sealed class ScenerySieve(Device device)
{
    /// <summary>A look is drawn in one frame and read in the next, so that neither waits long.</summary>
    public const int StepsToSift = 2 * Looks;

    private const int Looks = 4;
    private const int FramesToSettle = 2;
    private const int FewestTriangles = 10_000;
    private const int MostSiftings = 3;
    private const float ShakeDegrees = 2;

    /// <summary>
    /// How far from where a sifting began its later looks may be taken: the widest shake it serves, seen from there, stays
    /// inside the narrowest widened look.
    /// </summary>
    private const float CarriedDegrees = 0.4f;

    private readonly ShaderProgram program = new(device, "mesh", "NUMBERED");
    private readonly MeshQueue queue = new(device);
    private readonly List<Sifting> siftings = [];
    private (Standpoint Where, int Frames) resting;
    private uint[] numbers = [];

    public static bool Takes(in MeshDraw draw) => draw is { IsStatic: true, IsSolid: true, Material.Outline: 0 };

    /// <summary>Queues what can be seen of the scenery. False when that is not known, and nothing was queued.</summary>
    public bool TryQueue(DrawList list, MeshPass pass)
    {
        if (StandpointOf(list) is not { } now) return false;
        resting = (now, resting.Where == now ? resting.Frames + 1 : 1);
        if (resting.Frames > FramesToSettle) Sift(list);
        if ((Find(now, shaken: false) ?? Find(now, shaken: !list.View.IsFlat)) is not { LooksTaken: > 0, Pieces: var pieces }) return false;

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

    /// <summary>Takes the next step for the list's standpoint, if any is left to take.</summary>
    public void Sift(DrawList list)
    {
        if (StandpointOf(list) is not { } now) return;
        // A shake leaves the camera at rest a hair from where it was. A whole sifting near enough already serves it, and
        // an unfinished one a hair away goes on.
        var sifting = Find(now, shaken: false) ?? Find(now, shaken: !list.View.IsFlat) ?? Unfinished(now) ?? BeginAnew(list, now);
        if (sifting.IsDrawn) Read(sifting);
        else if (sifting.LooksTaken < Looks) Look(sifting, list.View);
    }

    public void Forget()
    {
        while (siftings.Count > 0) ForgetOldest();
    }

    /// <summary>Null for a view with too little scenery to be worth it.</summary>
    private static Standpoint? StandpointOf(DrawList list)
    {
        var (hash, triangles) = (HashCode.Combine(list.View.HalfSize, list.Whole), 0);
        foreach (ref readonly var draw in list.Meshes)
        {
            if (Takes(draw)) (hash, triangles) = (HashCode.Combine(hash, draw.Mesh.Id, draw.Pose), triangles + draw.Mesh.Triangles);
        }
        return triangles < FewestTriangles ? null : new Standpoint(hash, list.View.Eye, list.View.Rotation);
    }

    /// <summary>It runs a few times only, but over a million pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Mark(ReadOnlySpan<uint> numbers, bool[] shows)
    {
        foreach (var number in numbers) shows[number] = true;
    }

    private Sifting? Find(Standpoint now, bool shaken)
    {
        foreach (var sifting in siftings)
        {
            var where = sifting.Where;
            if (where.Hash != now.Hash || Vector3.Distance(where.Eye, now.Eye) > 0.001f) continue;
            if (where.IsFacingAs(now)) return sifting;
            if (shaken && sifting.LooksTaken == Looks && Rotations.Angle(where.Rotation, now.Rotation) < ShakeDegrees) return sifting;
        }
        return null;
    }

    private void ForgetOldest()
    {
        device.Gl.DeleteBuffer(siftings[0].Buffer);
        siftings[0].Picture?.Dispose();
        siftings.RemoveAt(0);
    }

    private Sifting? Unfinished(Standpoint now) => siftings.Find(sifting => sifting.LooksTaken < Looks
        && sifting.Where.Hash == now.Hash && Vector3.Distance(sifting.Where.Eye, now.Eye) <= 0.001f
        && Rotations.Angle(sifting.Where.Rotation, now.Rotation) < CarriedDegrees);

    private Sifting BeginAnew(DrawList list, Standpoint now)
    {
        if (siftings.Count == MostSiftings) ForgetOldest();

        List<Piece> pieces = [];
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
        siftings.Add(new Sifting(now, pieces, new bool[number], device.Gl.GenBuffer()));
        return siftings[^1];
    }

    private void Look(Sifting sifting, View view)
    {
        // Each width also puts the pixels in other places, and so catches other slivers.
        if (sifting.LooksTaken > 0) view = view.Widened(ShakeDegrees + 0.4f * sifting.LooksTaken);
        sifting.Picture ??= new RenderTarget(device, view.Width, view.Height);
        sifting.Picture.Begin(Color.Clear);
        device.Wipe(Color.Clear);
        DrawNumbered(sifting.Pieces, view);
        device.Gl.Flush();
        sifting.IsDrawn = true;
    }

    private void Read(Sifting sifting)
    {
        var picture = sifting.Picture!;
        if (numbers.Length < picture.Width * picture.Height) numbers = new uint[picture.Width * picture.Height];
        picture.Read(numbers);
        Mark(numbers.AsSpan(0, picture.Width * picture.Height), sifting.Shows);
        sifting.IsDrawn = false;
        if (++sifting.LooksTaken == Looks)
        {
            picture.Dispose();
            sifting.Picture = null;
        }

        List<int> indices = [];
        foreach (ref var piece in CollectionsMarshal.AsSpan(sifting.Pieces))
        {
            var (all, first) = (piece.Chunk.Details[0].Skin, indices.Count);
            for (var corner = 0; corner < all.Count; corner += 3)
            {
                if (sifting.Shows[piece.FirstNumber + corner / 3]) indices.AddRange(piece.Draw.Mesh.Indices.AsSpan(all.First + corner, 3));
            }
            piece = piece with { Seen = new IndexRange(first, indices.Count - first, sifting.Buffer) };
        }
        device.Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, sifting.Buffer);
        device.Gl.BufferData<int>(BufferTargetARB.CopyWriteBuffer, CollectionsMarshal.AsSpan(indices), BufferUsageARB.StaticDraw);
    }

    private void DrawNumbered(List<Piece> pieces, in View view)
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

    /// <summary>The hash covers the scenery and the shape of the view.</summary>
    private readonly record struct Standpoint(int Hash, Vector3 Eye, Quaternion Rotation)
    {
        /// <summary>But for rounding. A rotation and its negative are the same turn.</summary>
        public bool IsFacingAs(Standpoint other) =>
            MathF.Min((Rotation - other.Rotation).Length(), (Rotation + other.Rotation).Length()) < 1e-5f;
    }

    /// <summary>A chunk of the mesh at some place among those the sieve takes.</summary>
    private readonly record struct Piece(int Place, MeshDraw Draw, Chunk Chunk, int FirstNumber, IndexRange Seen);

    /// <summary>What has been seen from one standpoint.</summary>
    private sealed record Sifting(Standpoint Where, List<Piece> Pieces, bool[] Shows, uint Buffer)
    {
        public int LooksTaken { get; set; }
        public RenderTarget? Picture { get; set; }
        public bool IsDrawn { get; set; }
    }
}
