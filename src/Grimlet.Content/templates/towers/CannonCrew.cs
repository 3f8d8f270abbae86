/*
 * Turns the turret to the attacked enemy and plays the flash as the firing clip begins.
 */
namespace Grimlet.Content;

/// <summary>Lays the cannon on its target and flashes its muzzle. The shell finds its way without either.</summary>
internal sealed class CannonCrew : Component
{
    /// <summary>
    /// Half a turn takes a quarter of a second.
    /// </summary>
    private const float DegreesPerSecond = 720;

    public required Transform turret;
    public required ClipPlayer player;
    public required ParticleEmitter flash;

    private bool recoiling;

    protected override void OnEnabled() => Listen(Frame.Late, Serve);

    private void Serve()
    {
        // True only in the frame where the clip starts, so it must be read before recoiling is
        // updated.
        var fires = player.IsPlaying && !recoiling;
        recoiling = player.IsPlaying;
        if (Get<TowerAttack>().attackedEnemy is { } target)
        {
            // Dropping the height keeps the turret level.
            var heading = Rotations.Look((target.Transform.Position - turret.Position) with { Y = 0 }) * Rotations.About(Vector3.UnitY, 90);
            // In the frame of a shot it snaps round, so that the flash never points aside.
            turret.Rotation = fires ? heading : Rotations.Towards(turret.Rotation, heading, DegreesPerSecond * Time.Delta);
        }
        if (fires) flash.Play();
    }
}
