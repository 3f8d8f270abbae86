namespace Grimlet.Content;

/// <summary>Repeatable irregularity for models, which never touches the game's sources of chance.</summary>
public static class Noise
{
    /// <summary>Three unrelated values from -1 to 1, the same for points that all but coincide.</summary>
    public static Vector3 Offset(Vector3 point, int seed)
    {
        // The odd shift keeps round coordinates away from the borders of the cells.
        var cell = Vector3.Round(point * 20 + new Vector3(0.137f));
        var hash = Mix(Mix(Mix((uint)seed, (int)cell.X), (int)cell.Y), (int)cell.Z);
        return new Vector3(Signed(Mix(hash, 1)), Signed(Mix(hash, 2)), Signed(Mix(hash, 3)));
    }

    /// <summary>Rolling values from -1 to 1, with about one bump a unit.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        var (left, bottom) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Maths.SmoothStep(0, 1, x - left), Maths.SmoothStep(0, 1, y - bottom));
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), across), float.Lerp(At(0, 1), At(1, 1), across), up);

        float At(int dx, int dy) => Signed(Mix(Mix((uint)seed, left + dx), bottom + dy));
    }

    private static uint Mix(uint hash, int value)
    {
        hash = (hash ^ (uint)value) * 0x9E3779B1 + 0x7F4A7C15;
        hash = (hash ^ hash >> 15) * 0x85EBCA77;
        return hash ^ hash >> 13;
    }

    private static float Signed(uint hash) => (hash >> 8) / (float)(1 << 23) - 1;
}
