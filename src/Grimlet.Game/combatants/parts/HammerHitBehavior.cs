/*
 * Reacts to a hit reported by the BulletColliderManager beside it: spin and physics stop, the
 * object jitters around its landing point for timeShake seconds, rests for timeToDeactivate and is
 * switched off.
 */
namespace Grimlet.Game;

/// <summary>Makes a spinning projectile stick where it lands, shudder and vanish.</summary>
public sealed class HammerHitBehavior : Component
{
    public float timeToDeactivate = 0.5f;
    public float timeShake = 0.5f;
    public float timeBetweenShakes = 0.1f;
    public float amplitudeShake = 0.075f;
    public bool shaking;

    public void EndShake() => shaking = false;

    protected override void OnFirstFrame() => Get<BulletColliderManager>().HitEvent.Add(Land);

    private void Land()
    {
        // Must be set before Shudder starts, or its loop would end at once.
        shaking = true;
        After(timeShake, EndShake);
        Run(Shudder(Transform.Position));
    }

    private IEnumerator<Wait> Shudder(Vector3 initPos)
    {
        Combat.Jolt();
        Get<Rotator>().Enabled = false;
        Get<Body>().Kinematic = true;
        while (shaking)
        {
            yield return Wait.Seconds(timeBetweenShakes);
            // Each offset starts from the landing point, so the jitter can't add up to a drift.
            Transform.Position = initPos + Chance.Looks.InSphere() * amplitudeShake;
        }
        yield return Wait.Seconds(timeToDeactivate);
        Transform.Position = initPos;
        Active = false;
    }

    /// <summary>
    /// Land turned the spin off, so it is turned on again for the next use.
    /// </summary>
    protected override void OnDisabled() => Find<Rotator>()?.Enabled = true;
}
