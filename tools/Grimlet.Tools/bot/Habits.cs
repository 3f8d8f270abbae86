namespace Grimlet.Tools;

/// <summary>How a bot plays. The defaults are a person of ordinary skill who uses all that the game offers.</summary>
public sealed record Habits
{
    public float ReactionSeconds { get; init; } = 0.3f;

    /// <summary>The mean distance by which a shot misses its mark, as a fraction of the screen's height.</summary>
    public float AimError { get; init; } = 0.015f;

    public bool Shoots { get; init; } = true;
    public bool Builds { get; init; } = true;
    public bool UpgradesCards { get; init; } = true;

    /// <summary>The one tower family that it builds once it owns it, for comparing them.</summary>
    public Damage.DAMAGE_TYPE? OnlyTower { get; init; }

    /// <summary>The one element of special arrow that it shoots, for comparing them.</summary>
    public Damage.DAMAGE_TYPE? OnlyArrow { get; init; }

    public int ReactionFrames => Maths.Round(ReactionSeconds * Time.FramesPerSecond);
}
