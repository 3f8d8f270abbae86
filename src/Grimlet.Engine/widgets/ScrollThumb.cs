namespace Grimlet.Engine;

/// <summary>Shows, within its parent's widget, which part of a scroll view is in sight; nothing when all of it is.</summary>
public sealed class ScrollThumb : Component
{
    public required ScrollView View { get; set; }

    protected override void OnEnabled() => Listen(Frame.Late, Follow);

    private void Follow()
    {
        var (thumb, track, sight) = (Get<Widget>(), Object.Parent!.Get<Widget>(), View.Get<Widget>().Size);
        var (range, axis) = (View.Range, View.Horizontal ? Vector2.UnitX : Vector2.UnitY);
        thumb.Enabled = track.Enabled = range > 0;
        var free = track.Size * axis * range / (range + Vector2.Dot(sight, axis));
        thumb.Size = track.Size - free;
        Transform.LocalPosition = new Vector3(track.Bounds.Centre + free * new Vector2(1, -1) * (View.Value - 0.5f), 0);
    }
}
