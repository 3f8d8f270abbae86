/*
 * Moves one piece of a poison wave over the terrain in steps of half a second and reports enemies
 * it touches to its PoisonWave, which deals the damage. Init restarts it from its first local
 * position, and End lets the current step finish before it is switched off.
 */
namespace Grimlet.Game;

/// <summary>One stretch of a wave's front, with a collider. It glides along its own -Z, a unit above the ground.</summary>
public sealed class PoisonMiniWave : Component, IContactListener
{
    public const float StepSeconds = 0.5f;
    private const float Hover = 1;
    private const float ProbeHeight = 20;
    private const float ProbeLength = 30;

    private PoisonWave? poisonWave;
    private Vector3? initPos;
    private bool stopFlag;

    public void Init(float speed, PoisonWave wave)
    {
        StopRoutines();
        Tween.KillAll(Transform);
        (poisonWave, stopFlag) = (wave, false);
        // Saved on the first Init only, so later uses start from the same place in the wave.
        Transform.LocalPosition = initPos ??= Transform.LocalPosition;
        Run(Roll(speed));
    }

    public void End() => stopFlag = true;

    public void OnContactEnter(Collider other)
    {
        if (other.Enemy() is { } enemy) poisonWave?.AddEnemy(enemy);
    }

    private IEnumerator<Wait> Roll(float speed)
    {
        while (!stopFlag)
        {
            var position = Transform.Position;
            var probe = new Ray(position + Vector3.UnitY * ProbeHeight, -Vector3.UnitY);
            // With ground at height 3 and the piece at 2, rise is 3 + 1 - 2 = 2. With no ground in
            // reach it keeps its height.
            var rise = Physics.CastRay(probe, out var ground, ProbeLength, Layers.Mask(Layers.PotionTerrain))
                ? ground.Point.Y + Hover - position.Y
                : 0;
            Transform.MoveTo(position + Transform.Up * rise - Transform.Forward * speed, StepSeconds).Eased(Ease.Linear);
            yield return Wait.Seconds(StepSeconds);
        }
        Active = false;
    }
}
