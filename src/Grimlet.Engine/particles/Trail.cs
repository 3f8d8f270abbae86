namespace Grimlet.Engine;

/// <summary>A ribbon that narrows and fades behind a moving object. Its width is in world units.</summary>
public sealed class Trail : Visual
{
    private const float ShortestStep = 0.02f;

    [Transient] private readonly List<(Vector3 Position, float Time)> marks = [];

    /// <summary>How long a point of the way stays visible.</summary>
    public float Seconds { get; set; } = 0.25f;
    public float Width { get; set; } = 0.2f;
    public float EndWidth { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>By default the colour itself, faded out.</summary>
    public Color? EndColor { get; set; }
    public Sprite? Sprite { get; set; } = SoftSprites.Beam;
    public Blend Blend { get; set; } = Blend.Additive;
    public bool Emitting { get; set; } = true;

    /// <summary>Forgets the way so far; call it after putting the object somewhere else.</summary>
    public void Clear() => marks.Clear();

    public override void Paint(IPainter painter)
    {
        Span<Knot> knots = stackalloc Knot[marks.Count];
        for (var i = 0; i < knots.Length; i++)
        {
            var age = Maths.Clamp01((Time.Now - marks[i].Time) / Seconds);
            knots[i] = new Knot(marks[i].Position, float.Lerp(Width, EndWidth, age), Color.Mix(EndColor ?? Color.WithAlpha(0), age));
        }
        painter.Ribbon(Sprite, knots, Blend);
    }

    protected override void OnEnabled() => Listen(Frame.Late, Follow);

    protected override void OnDisabled() => Clear();

    private void Follow()
    {
        while (marks.Count > 0 && Time.Now - marks[0].Time > Seconds + Time.Step) marks.RemoveAt(0);
        if (!Emitting || Time.Delta <= 0) return;
        var position = Transform.Position;
        if (marks.Count == 0 || Vector3.Distance(marks[^1].Position, position) > ShortestStep) marks.Add((position, Time.Now));
    }
}
