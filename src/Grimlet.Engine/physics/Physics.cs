namespace Grimlet.Engine;

/// <summary>Queries on the running colliders as they stand right now. Those that find many refill the caller's list.</summary>
public static class Physics
{
    public const int AllLayers = ~0;
    public const float Gravity = 9.81f;

    /// <summary>The length of a ray that is given none.</summary>
    public const float Horizon = 1000;

    /// <summary>Without a table every layer meets every other.</summary>
    public static LayerTable? Table
    {
        get => PhysicsWorld.Current.Table;
        set => PhysicsWorld.Current.Table = value;
    }

    /// <summary>The nearest collider along a ray.</summary>
    public static bool CastRay(Ray ray, out Hit hit, float length = Horizon, int mask = AllLayers)
    {
        hit = default;
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (Crosses(ray, length, mask, collider, out var nearer)) (hit, length) = (nearer, nearer.Distance);
        }
        return hit.Collider is not null;
    }

    /// <summary>Every collider along a ray, nearest first.</summary>
    public static void CastRayThrough(Ray ray, List<Hit> hits, float length = Horizon, int mask = AllLayers)
    {
        hits.Clear();
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (Crosses(ray, length, mask, collider, out var hit)) Hit.InsertInOrder(hits, hit);
        }
    }

    /// <summary>Every collider that reaches into a sphere, in the order they were switched on.</summary>
    public static void FindInSphere(Vector3 centre, float radius, List<Collider> found, int mask = AllLayers)
    {
        found.Clear();
        var sphere = Volume.Ball(centre, radius);
        foreach (var collider in PhysicsWorld.Current.Colliders)
        {
            if (IsIn(mask, collider) && Geometry.Overlap(sphere, collider.Measure())) found.Add(collider);
        }
    }

    private static bool IsIn(int mask, Collider collider) => (mask & 1 << collider.Layer) != 0;

    private static bool Crosses(Ray ray, float length, int mask, Collider collider, out Hit hit)
    {
        hit = default;
        if (!IsIn(mask, collider)) return false;
        var shape = collider.Measure();
        if (!Geometry.Sweep(Volume.Ball(ray.Origin, 0), ray.Direction, MathF.Min(length, Horizon), shape, out var distance)) return false;

        // A box has no normal on its very surface, so it is read a little before.
        hit = new Hit(collider, ray.At(distance), shape.NormalAt(ray.At(distance - 0.01f)), distance);
        return true;
    }
}
