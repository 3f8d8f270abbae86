/*
 * Lends out effects from pools that OnCreated fills, one for each template's type. Play hands over
 * a running effect that the caller must stop, while PlayOneShot and PlayDuringTime see to its
 * return themselves. Either way it goes back through DeactivateFX.
 */
namespace Grimlet.Game;

/// <summary>Plays the battle's effects from one pool for each kind.</summary>
public sealed class FXManager : Component
{
    private const float CheckSeconds = 2;

    /// <summary>One template for each kind.</summary>
    public required FXSettings[] effectList;

    public int normalPoolSize = 5;

    [Transient] private readonly Dictionary<FX_TYPE, TolvarPool.Pool<FXSettings>> pools = [];

    public void PlayOneShot(FX_TYPE type, Vector3 position) => Run(StopWhenOver(Play(type, position)));

    public void PlayDuringTime(FX_TYPE type, Vector3 position, float time) => StopDelayed(Play(type, position), time);

    public void PlayDelayed(FX_TYPE type, Vector3 position, float time) => After(time, () => PlayOneShot(type, position));

    /// <summary>The effect stays until it is stopped.</summary>
    public FXSettings Play(FX_TYPE type, Vector3 position)
    {
        var fx = GetFX(type, position);
        // Activated only after GetFX has placed it, since ParticleNormalizator, for one, reads the
        // position in OnEnabled.
        fx.Active = true;
        fx.Play();
        fx.Find<FX>()?.Play();
        return fx;
    }

    public void Stop(FXSettings fx) => DeactivateFX(fx);

    public void StopDelayed(FXSettings fx, float time) => After(time, () => DeactivateFX(fx));

    public FXSettings GetFX(FX_TYPE type, Vector3 position)
    {
        // A type without a template in effectList has no pool, and the lookup throws.
        var fx = pools[type].Take(true)!;
        fx.Transform.Position = position;
        return fx;
    }

    public void DeactivateFX(FXSettings fx)
    {
        pools[fx.type].Release(fx);
        fx.Active = false;
    }

    protected override void OnCreated()
    {
        foreach (var template in effectList)
        {
            var pool = new TolvarPool.Pool<FXSettings>(Template.Instantiate(template, Object, active: false));
            pools.Add(template.type, pool);
            pool.SetSize(normalPoolSize);
        }
    }

    /// <summary>
    /// Looks at once and then every 2 seconds, so an effect that plays for 3 seconds is returned
    /// after about 4.
    /// </summary>
    private IEnumerator<Wait> StopWhenOver(FXSettings fx)
    {
        while (fx.IsPlaying) yield return Wait.Seconds(CheckSeconds);
        DeactivateFX(fx);
    }
}
