namespace Grimlet.Content;

/// <summary>Springs its object to full size each time it is shown.</summary>
public sealed class PopIn : Component
{
    protected override void OnEnabled()
    {
        Tween.KillAll(Transform);
        Transform.LocalScale = new Vector3(0.8f);
        Transform.ScaleTo(1, 0.25f).Eased(Ease.OutBack).Unscaled();
    }
}
