/*
 * Restarts the emitter and moves its particles by hand in one routine: they slow down, pause, and
 * are steered to the target until all have arrived or 8 seconds are over. Then the callback runs,
 * and the emitter stops after an afterglow.
 */
namespace Grimlet.Game;

/// <summary>Lets a burst of particles slow down, then gathers them at a point. It runs in real time.</summary>
public sealed class ParticlesTarget : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float LongestGathering = 8;
    private const float AfterglowSeconds = 2;

    public required Curve speedCurve;
    public float maxSpeed = 10;
    public float steeringFactor = 1;
    public float slowdownTime = 0.2f;
    public float maxDistanceToOrigin = 0.1f;
    public float waitTime = 0.1f;
    public float minParticleSpeed = 0.01f;

    private ParticleEmitter Emitter => Get<ParticleEmitter>();

    public void PlayEffect(Vector3 target, bool autoDestroy, Action? onParticlesFinished)
    {
        // Cuts off an earlier gathering, so two routines never steer the same particles; a
        // callback it had not yet reached is dropped.
        StopRoutines();
        Run(Gather(target, autoDestroy, onParticlesFinished));
    }

    private IEnumerator<Wait> Gather(Vector3 target, bool autoDestroy, Action? finished)
    {
        Emitter.Stop();
        Emitter.Clear();
        Emitter.Play();
        for (var time = 0f; time < slowdownTime; time += Time.Step)
        {
            SlowDown();
            yield return Wait.NextFrame;
        }
        yield return Wait.RealSeconds(waitTime);
        for (var time = 0f; time < LongestGathering && Steer(target); time += Time.Step) yield return Wait.NextFrame;

        finished?.Invoke();
        yield return Wait.RealSeconds(AfterglowSeconds);
        Emitter.Stop();
        if (autoDestroy) Object.Destroy();
    }

    private void SlowDown()
    {
        foreach (ref var particle in Emitter.Particles)
        {
            // The limit is held against the squared speed: 0.01 leaves alone particles at 0.1
            // units a second or slower.
            if (particle.Velocity.LengthSquared() <= minParticleSpeed) continue;
            // The curve is read by distance from the origin, so at 0.05 units with a maximum of
            // 0.1 it is read at 0.5. The factor applies anew each frame.
            particle.Velocity *= speedCurve.At(Vector3.Distance(particle.Position, Transform.Position) / maxDistanceToOrigin);
        }
    }

    /// <summary>Tells whether any particle is still on its way.</summary>
    private bool Steer(Vector3 target)
    {
        var underWay = false;
        foreach (ref var particle in Emitter.Particles)
        {
            var way = target - particle.Position;
            // An arrived particle is aged to its full life to end it. With no particles left, the
            // gathering ends at once.
            if (way.Length() < ArrivalDistance) particle.Age = particle.Life;
            else underWay = true;
            particle.Velocity = Vector3.Lerp(particle.Velocity, way.Normalized() * maxSpeed * Time.Step, steeringFactor);
        }
        return underWay;
    }
}
