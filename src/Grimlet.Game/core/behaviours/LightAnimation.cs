namespace Grimlet.Game;

/// <summary>The glow of a chest: it brightens the additive mesh beside it from black.</summary>
public sealed class LightAnimation : Component
{
    public float timeColor = 1;
    public Color maxColor = Color.White;
    public required ParticleEmitter fx;

    /// <summary>Kept between plays, so only the first one swells.</summary>
    private float currentTime;

    public void Play()
    {
        Run(Brighten());
        fx.Play();
    }

    public void Reset()
    {
        StopRoutines();
        Get<MeshView>().Tint = Color.Black;
    }

    protected override void OnCreated() => Reset();

    private IEnumerator<Wait> Brighten()
    {
        do
        {
            currentTime += Time.Delta;
            Get<MeshView>().Tint = maxColor.Shaded(Maths.Clamp01(currentTime / timeColor));
            yield return Wait.NextFrame;
        }
        while (currentTime < timeColor);
    }
}
