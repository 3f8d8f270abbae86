namespace Grimlet.Content;

/// <summary>Keeps its object's active children in a centred row, and shrinks them when there are too many for its widget.</summary>
public sealed class CentredRow : Component
{
    public required float Pitch { get; set; }

    protected override void OnEnabled()
    {
        Arrange();
        Listen(Frame.Late, Arrange);
    }

    private void Arrange()
    {
        var count = Object.Children.Count(child => child.Active);
        var scale = MathF.Min(1, Get<Widget>().Size.X / (Math.Max(1, count) * Pitch));
        var index = 0;
        foreach (var child in Object.Children.Where(child => child.Active))
        {
            child.Transform.LocalPosition = child.Transform.LocalPosition with { X = At.Spread(index++, count, Pitch * scale) };
            child.Transform.LocalScale = new Vector3(scale);
        }
    }
}
