namespace Grimlet.Content;

/// <summary>Keeps a model moving between attacks, and plays the attack of a tower whose rules play none.</summary>
internal sealed class TowerIdling : Component
{
    public required ClipPlayer player;
    public required Clip idle;
    public Clip? strike;

    private float lastCountdown = float.MaxValue;

    protected override void OnEnabled() => Listen(Frame.Late, Animate);

    private void Animate()
    {
        // The countdown only ever rises when an attack has restarted it.
        var countdown = Get<TowerAttack>().ElapsedTime;
        if (strike is not null && countdown > lastCountdown) player.Play(strike, 0.05f);
        else if (!player.IsPlaying) player.FadeTo(idle);
        lastCountdown = countdown;
    }
}
