namespace Grimlet.Game;

/// <summary>The bar over an enemy's head, hidden until its first hit. Its fill is the image on or under its child "Front".</summary>
public sealed class HealthBar : Component
{
    private Image? healthBar;

    public void SetLife(float fraction) => (healthBar ??= Object.Child("Front").FindAll<Image>().First()).Fill = fraction;

    /// <summary>Late, once the enemy under it has turned.</summary>
    protected override void OnEnabled() => Listen(Frame.Late, FaceCamera);

    private void FaceCamera()
    {
        if (LevelSettings.instance.Exists()) Transform.Rotation = Combat.Eye.Rotation;
    }
}
