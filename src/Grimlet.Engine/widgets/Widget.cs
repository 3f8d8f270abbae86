namespace Grimlet.Engine;

/// <summary>A rectangle in its object's XY plane, placed by the transform. An object has one at most.</summary>
public class Widget : Visual
{
    public Vector2 Size { get; set; } = new(100);

    /// <summary>The point of the rectangle that lies on the object's position: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Stops touches from reaching what is behind it. The widget of a button or a scroll view always does.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>In the object's own space.</summary>
    public Rect Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);

    public Vector3 WorldCentre => Transform.ToWorldPoint(new Vector3(Bounds.Centre, 0));

    /// <summary>Whether a world point lies over the rectangle, seen along Z as a canvas sees it.</summary>
    public virtual bool Covers(Vector3 point)
    {
        ref readonly var m = ref Transform.Matrix;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse)
            && Bounds.Contains(Vector2.Transform(new Vector2(point.X, point.Y), inverse));
    }

    /// <summary>Where an unturned widget lies in a camera's viewport.</summary>
    public Rect ViewportRect(Camera camera)
    {
        var min = camera.WorldToViewport(Transform.ToWorldPoint(new Vector3(Bounds.Min, 0)));
        var max = camera.WorldToViewport(Transform.ToWorldPoint(new Vector3(Bounds.Max, 0)));
        return Rect.Between(min.AsVector2(), max.AsVector2());
    }

    public override void Paint(IPainter painter) { }
}
