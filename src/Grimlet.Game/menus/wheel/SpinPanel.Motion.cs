using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed partial class SpinPanel
{
    public const int SectorAngle = 60;
    private const int SectorCount = 360 / SectorAngle;

    public required Transform spin;
    public required ParticleEmitter spinningFX;
    public required ParticleEmitter stopSpinFX;
    /// <summary>The shove that starts the wheel.</summary>
    public required SoundClip spinningSound;

    /// <summary>A peg between two sectors passing the pointer, in takes heard in turn; and the wheel come to rest.</summary>
    public required SoundClip[] pegSounds;
    public required SoundClip haltSound;

    /// <summary>Rates of approach, per second.</summary>
    public required float factorAccelerate, factorDeccelerate;

    /// <summary>Degrees per frame.</summary>
    public required float factorMinSpeedToStop, maxSpeed;

    public float shakeDuration = 3;
    public Vector3 shakeStrength = new(0, 0, 8);
    public int shakeVibrato = 20;
    public float shakeRandomness = 90;
    public bool isRouleteActive;

    private float currentSpeed;
    private float finalSpeed;
    private float currentFactor;
    private bool lockLerp;

    /// <summary>Minus 60 when the wheel is to stop just past a full turn.</summary>
    private float angleSelect;

    private float angle;
    private int lastPeg, pegsHeard;

    public void OnSpin()
    {
        isRouleteActive = true;
        SetIdle(false);
        Run(Spin());
    }

    private static float Wrapped(float degrees) => (degrees + 360) % 360;

    private IEnumerator<Wait> Spin()
    {
        yield return Wait.Seconds(0.2f);
        Play(spinningSound);
        lastPeg = PegBefore(angle);
        spinningFX.Play();
        (finalSpeed, currentFactor) = (maxSpeed, factorAccelerate);
        roulette.ShakeRotation(shakeDuration, shakeStrength, shakeVibrato, shakeRandomness);
        yield return Wait.Seconds(Chance.Rules.Range(3f, 3.5f));
        (finalSpeed, currentFactor) = (0, factorDeccelerate);
        yield return Wait.Until(() => currentSpeed <= factorMinSpeedToStop);
        lockLerp = true;
        angleSelect = TolvarUtils.GetMultiply(SectorAngle, angle, true);
    }

    private void DoUpdate()
    {
        if (!isRouleteActive) return;
        if (!lockLerp) currentSpeed = float.Lerp(currentSpeed, finalSpeed, Maths.Clamp01(Time.Delta * currentFactor));
        angle -= currentSpeed;
        // The last stretch is not wrapped, so that passing the chosen angle is a plain comparison.
        if (!lockLerp) angle = Wrapped(angle);
        else if (angle < angleSelect) Stop();
        spin.LocalEuler = new Vector3(0, 0, angle);
        HearPegs();
    }

    /// <summary>The pegs stand between the sectors, so they are heard as fast as the wheel turns, and none as it stops.</summary>
    private static int PegBefore(float degrees) => ((int)MathF.Floor((degrees + SectorAngle / 2f) / SectorAngle) % SectorCount + SectorCount) % SectorCount;

    private void HearPegs()
    {
        var peg = PegBefore(angle);
        if (peg == lastPeg) return;
        lastPeg = peg;
        Play(pegSounds[pegsHeard++ % pegSounds.Length]);
    }

    private void Stop()
    {
        isRouleteActive = lockLerp = false;
        currentSpeed = finalSpeed = 0;
        angle = Wrapped(angleSelect);
        stopSpinFX.Play();
        Play(haltSound);
        Award(Sectors[Maths.Round(angle / SectorAngle)]);
        SetIdle(true);
    }
}
