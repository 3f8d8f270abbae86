namespace Grimlet.Content;

/// <summary>Circles a stunned enemy's head with stars.</summary>
internal sealed class StunStars : Component
{
    public required EnemyController enemy;

    /// <summary>The top of the head, above the feet.</summary>
    public required float height;

    private FXSettings? stars;

    protected override void OnEnabled() => Listen(Frame.Late, Show);

    protected override void OnDisabled() => Hide();

    private void Show()
    {
        if (!enemy.isStunned || enemy.dead) Hide();
        else stars ??= LevelSettings.instance.fxManager.Play(FX_TYPE.STUN_EFFECT, Transform.Position + Vector3.UnitY * height);
    }

    private void Hide()
    {
        if (stars.Exists() && LevelSettings.instance.Exists()) LevelSettings.instance.fxManager.Stop(stars);
        stars = null;
    }
}
