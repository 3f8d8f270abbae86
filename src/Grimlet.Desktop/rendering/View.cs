namespace Grimlet.Desktop;

/// <summary>A way of looking at the world from one place, for a picture of a certain size.</summary>
internal readonly struct View
{
    /// <summary>A model that stands on a canvas may reach well behind its camera.</summary>
    private const float CanvasNear = -100;

    /// <summary><paramref name="halfSize"/> is half the view's extent; in perspective, at a depth of 1.</summary>
    public View(Vector3 eye, Quaternion rotation, Vector2 halfSize, bool isFlat, float near, float far, int width, int height)
    {
        (Eye, Rotation, HalfSize, IsFlat, Near, Far, Width, Height) = (eye, rotation, halfSize, isFlat, near, far, width, height);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        var range = far - near;
        var projection = new Matrix4x4 { M11 = 1 / halfSize.X, M22 = 1 / halfSize.Y };
        if (isFlat) (projection.M33, projection.M43, projection.M44) = (2 / range, -(far + near) / range, 1);
        else (projection.M33, projection.M43, projection.M34) = ((far + near) / range, -2 * far * near / range, 1);
        ToClip = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        Frustum = new Frustum(ToClip);
    }

    public Vector3 Eye { get; }
    public Quaternion Rotation { get; }
    public Vector3 Forward { get; }
    public bool IsFlat { get; }
    public float Near { get; }
    public float Far { get; }
    public int Width { get; }
    public int Height { get; }
    public Matrix4x4 ToClip { get; }
    public Frustum Frustum { get; }
    public Vector2 HalfSize { get; }
    public Atmosphere Atmosphere { get; init; } = Atmosphere.Studio;
    public bool PaintsInOrder { get; init; }
    public bool ShowsSky { get; init; }

    /// <summary>A studio's lamp stands beside the viewer, wherever that is; its direction is given for one who looks along -Z.</summary>
    public bool IsStudio { get; init; }

    public Vector3 Sun =>
        Vector3.Normalize(IsStudio ? Vector3.Transform(Atmosphere.Sun * new Vector3(-1, 1, -1), Rotation) : Atmosphere.Sun);

    /// <summary>From where the camera is, unless another place is given.</summary>
    public static View Of(Camera camera, int width, int height, Transform? place = null)
    {
        place ??= camera.Transform;
        var isFlat = camera.IsOrthographic;
        var halfHeight = isFlat ? camera.HalfHeight : MathF.Tan(camera.FieldOfView * Rotations.ToRadians / 2);
        var near = isFlat && camera.PaintsInOrder ? CanvasNear : camera.Near;
        var atmosphere = camera.PaintsInOrder ? camera.OwnAtmosphere ?? Atmosphere.Studio : camera.Atmosphere;
        var halfSize = new Vector2(camera.Aspect, 1) * halfHeight;
        return new View(place.Position, place.Rotation, halfSize, isFlat, near, camera.Far, width, height)
        {
            Atmosphere = atmosphere,
            IsStudio = ReferenceEquals(atmosphere, Atmosphere.Studio),
            PaintsInOrder = camera.PaintsInOrder,
            ShowsSky = camera.ShowsSky,
        };
    }

    /// <summary>Reaching some degrees further on every side, with the same pixels.</summary>
    public View Widened(float degrees)
    {
        return IsFlat ? this : new View(Eye, Rotation, new Vector2(Wider(HalfSize.X), Wider(HalfSize.Y)), IsFlat, Near, Far, Width, Height);

        float Wider(float half) => MathF.Tan(MathF.Atan(half) + degrees * Rotations.ToRadians);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>How many pixels one world unit covers at a depth.</summary>
    public float PixelsPerUnit(float depth) => Height / (2 * HalfSize.Y * (IsFlat ? 1 : MathF.Max(depth, Near)));
}
