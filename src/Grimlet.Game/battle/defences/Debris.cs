namespace Grimlet.Game;

internal static class Debris
{
    private const float ShrinkSeconds = 0.4f;

    /// <summary>Not quite nothing, which would leave the piece without a pose.</summary>
    private const float LastSize = 0.02f;

    /// <summary>Shrinks a loose piece away, to be gone after some seconds.</summary>
    public static void Dwindle(this Transform piece, float seconds) =>
        piece.ScaleTo(piece.LocalScale * LastSize, ShrinkSeconds).Delayed(MathF.Max(0, seconds - ShrinkSeconds)).Eased(Ease.InCubic);
}
