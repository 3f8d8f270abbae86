namespace Grimlet.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>Nearest first; of two at one distance the earlier stays first.</summary>
    internal static void InsertInOrder(List<Hit> hits, Hit hit)
    {
        var index = hits.Count;
        while (index > 0 && hits[index - 1].Distance > hit.Distance) index--;
        hits.Insert(index, hit);
    }
}
