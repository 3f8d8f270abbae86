namespace Grimlet.Game;

/// <summary>Lays an effect flat on the ground below it, by turning its +Z along the ground's normal.</summary>
public sealed class ParticleNormalizator : Component
{
    public int layerHit = Layers.Mask(Layers.PotionTerrain);
    public float floorDistance = 0.5f;

    protected override void OnEnabled()
    {
        var down = new Ray(Transform.Position, -Vector3.UnitY);
        if (Physics.CastRay(down, out var hit, floorDistance, layerHit)) Transform.Rotation = Rotations.Look(hit.Normal);
    }
}
