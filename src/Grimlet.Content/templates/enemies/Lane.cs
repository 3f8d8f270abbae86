namespace Grimlet.Content;

/// <summary>
/// Sets an enemy, colliders and all, a little to one side of its road's middle, so that a crowd does not stand in one spot.
/// </summary>
internal sealed class Lane : Component
{
    /// <summary>Less than the thinnest body's radius and a waypoint's together, so that no enemy can pass one untouched.</summary>
    private const float Widest = 0.55f;

    protected override void OnCreated()
    {
        var offset = Vector3.UnitX * Chance.Rules.Spread(Widest);
        Get<Collider>().Centre += offset;
        foreach (var child in Object.Children) child.Transform.LocalPosition += offset;
    }
}
