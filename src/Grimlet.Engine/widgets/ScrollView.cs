namespace Grimlet.Engine;

/// <summary>
/// Slides a child behind its object's widget, along one axis; a <see cref="Mask"/> beside it hides the rest. While it is
/// not enabled the player cannot move it, but <see cref="Value"/> still can.
/// </summary>
public sealed class ScrollView : Component
{
    private const float SpeedKeptPerFrame = 0.9f;
    private const float RestSpeed = 0.5f;
    private const float SpeedPerNotch = 22;

    [Transient] private float speed;
    [Transient] private bool held;

    public required Widget Content { get; set; }
    public bool Horizontal { get; set; }

    /// <summary>Raised whenever the content has moved.</summary>
    public Signal Scrolled { get; } = new();

    /// <summary>0 shows the content's left end or its top, 1 its right end or its bottom.</summary>
    public float Value
    {
        get => Maths.Fraction(0, Range, Offset);
        set
        {
            speed = 0;
            Offset = value * Range;
        }
    }

    /// <summary>How much longer the content is than the view.</summary>
    public float Range => MathF.Max(0, Length(Content.Size * ContentScale) - Length(Get<Widget>().Size));

    private Vector2 ContentScale => Content.Transform.LocalScale.AsVector2();

    /// <summary>The way the content moves as the value grows.</summary>
    private Vector3 Direction => Horizontal ? -Vector3.UnitX : Vector3.UnitY;

    private float Offset
    {
        get
        {
            var (view, content, place) = (Get<Widget>().Bounds, Content.Bounds, Content.Transform.LocalPosition);
            return Horizontal ? view.X - place.X - content.X * ContentScale.X : place.Y + content.Max.Y * ContentScale.Y - view.Max.Y;
        }
        set
        {
            var shift = Math.Clamp(value, 0, Range) - Offset;
            if (MathF.Abs(shift) < 1e-2f) return;
            Content.Transform.LocalPosition += Direction * shift;
            Scrolled.Raise();
        }
    }

    /// <summary>Scrolls until a part of the content is as near to the middle as it can be.</summary>
    public void Reveal(Transform item)
    {
        speed = 0;
        Offset -= Vector3.Dot(Transform.ToLocalPoint(item.Position) - new Vector3(Get<Widget>().Bounds.Centre, 0), Direction);
    }

    internal void Hold() => (held, speed) = (true, 0);

    internal void Drag(Vector3 fromWorld, Vector3 toWorld)
    {
        var distance = Vector3.Dot(Transform.ToLocalPoint(toWorld) - Transform.ToLocalPoint(fromWorld), Direction);
        Offset += distance;
        speed = float.Lerp(speed, distance, 0.6f);
    }

    internal void LetGo() => held = false;

    internal void Turn(float notches) => speed -= notches * SpeedPerNotch;

    protected override void OnEnabled() => Listen(Frame.Late, Glide);

    protected override void OnDisabled() => (held, speed) = (false, 0);

    private float Length(Vector2 size) => Horizontal ? size.X : size.Y;

    /// <summary>Also at rest, which brings back a content that has shrunk.</summary>
    private void Glide()
    {
        if (held) return;
        Offset += speed;
        speed = MathF.Abs(speed) < RestSpeed ? 0 : speed * SpeedKeptPerFrame;
    }
}
