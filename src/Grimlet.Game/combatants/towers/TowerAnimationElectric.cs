/*
 * Shows an electric tower's charge, impact and ray. ActiveRay switches on the strips' holder, lays
 * each strip from it to the enemy last attacked, and starts the coroutine that flickers them and
 * switches the holder off again. The holder's active flag doubles as a busy mark: while it is on,
 * ActiveRay does nothing.
 */
namespace Grimlet.Game;

public sealed class TowerAnimationElectric : TowerAnimation
{
    private const float FlickerSeconds = 0.05f;
    private const int Flickers = 5;

    public required ParticleEmitter chargeEffect;

    /// <summary>The two strips that the ray flickers between, in world space.</summary>
    public required Line[] lineRendererList;

    /// <summary>Holds the strips, at the ray's source; inactive between shots.</summary>
    public required SceneObject shooterGO;
    public int rayVertexSteps = 5;

    public void ActiveCharge()
    {
        if (!chargeEffect.IsPlaying) chargeEffect.Play();
    }

    public void ActiveExplosion(Vector3 v) => Combat.Effects.PlayOneShot(FX_TYPE.GROUND_ELECTRIC, v);

    public void ActiveRay()
    {
        if (shooterGO.Active || attackedEnemy is null) return;
        shooterGO.Active = true;
        CreateRayToTarget(attackedEnemy);
    }

    public void CreateRayToTarget(EnemyController target)
    {
        var (from, to) = (shooterGO.Transform.Position, target.Transform.Position);
        foreach (var line in lineRendererList)
        {
            line.Points.Clear();
            // Dividing by one less than the count puts the last point on the target: 5 steps give
            // 0, 0.25, 0.5, 0.75 and 1. The count must be at least 2.
            for (var i = 0; i < rayVertexSteps; i++) line.Points.Add(Vector3.Lerp(from, to, (float)i / (rayVertexSteps - 1)));
        }
        Run(RayEffect());
    }

    public IEnumerator<Wait> RayEffect()
    {
        for (var step = 0; step < Flickers; step++)
        {
            // Even steps show strip 0 and odd ones strip 1.
            for (var i = 0; i < lineRendererList.Length; i++) lineRendererList[i].Enabled = i == step % 2;
            yield return Wait.Seconds(FlickerSeconds);
        }
        foreach (var line in lineRendererList) line.Enabled = true;
        shooterGO.Active = false;
    }
}
