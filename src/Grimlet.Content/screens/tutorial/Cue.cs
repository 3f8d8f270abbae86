namespace Grimlet.Content;

/// <summary>What a step of the tutorial asks for.</summary>
/// <param name="Target">The control, pad, tower or enemy to point at; none while it is not there.</param>
/// <param name="Caption">The term of a few words that say why.</param>
public sealed record Cue(Func<ISceneItem?> Target, string? Caption)
{
    /// <summary>What takes touches, where that is more than the target.</summary>
    public Func<ISceneItem?> Opening { get; init; } = Target;

    /// <summary>The lit area, in canvas units, for a target whose own rectangle will not do.</summary>
    public Vector2? Size { get; init; }

    /// <summary>The share of the full darkness around the target: less where there is something else to watch.</summary>
    public float Darkness { get; init; } = 1;

    /// <summary>What stays in the light besides the target: what the player has just chosen, so that it looks as chosen as it is.</summary>
    public Func<IEnumerable<ISceneItem>> Lit { get; init; } = () => [];

    /// <summary>The target is to be shot, not tapped.</summary>
    public bool Shoots { get; init; }
}
