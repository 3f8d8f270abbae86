namespace Grimlet.Engine;

public enum ClipMode
{
    /// <summary>Ends, leaving its last pose.</summary>
    Once,
    Loop,

    /// <summary>Stays on its last pose and still counts as playing.</summary>
    Hold,
}

/// <summary>A motion, as offsets from the rest pose of joints found by name, so that one clip fits many bodies.</summary>
public sealed record Clip(string Name, float Length, ClipMode Mode, IReadOnlyList<Track> Tracks) : IAsset
{
    /// <summary>The same motion, sped up or slowed down to last another time.</summary>
    public Clip Lasting(float seconds) => this with
    {
        Length = seconds,
        Tracks = [.. Tracks.Select(track => track with { At = time => track.At(time * Length / seconds) })],
    };

    public override string ToString() => Name;
}
