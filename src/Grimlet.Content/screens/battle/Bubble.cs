namespace Grimlet.Content;

/// <summary>Pops a panel's body up beside its parent, pushed in from the screen's edges, with its tail still towards the parent.</summary>
internal sealed class Bubble : Component
{
    private const float CornerRoom = 70;

    public required Transform Tail { get; init; }
    public required Vector3 Rest { get; init; }

    protected override void OnEnabled()
    {
        var (half, field, subject) = (Get<Widget>().Size / 2, BattleLayout.Field, Transform.Parent!.LocalPosition);
        var centre = Vector2.Clamp((subject + Rest).AsVector2(), field.Min + half, field.Max - half);
        Transform.LocalPosition = new Vector3(centre, 0) - subject;
        Tail.LocalPosition = Tail.LocalPosition with { X = Math.Clamp(subject.X - centre.X, CornerRoom - half.X, half.X - CornerRoom) };

        Transform.LocalScale = new Vector3(0.9f);
        Transform.ScaleTo(1, 0.2f).Eased(Ease.OutBack).Unscaled();
    }
}
