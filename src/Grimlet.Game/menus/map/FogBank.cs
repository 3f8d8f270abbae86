namespace Grimlet.Game;

/// <summary>The fog over one level, which is gone once the player has got that far.</summary>
public sealed class FogBank : Component
{
    public required MapElementButton marker;
    public required SceneObject clouds;

    // Markers change just after the map is shown, at start and after a victory.
    protected override void OnEnabled() => After(Wait.EndOfFrame, () => clouds.Active = !marker.IsReached);
}
