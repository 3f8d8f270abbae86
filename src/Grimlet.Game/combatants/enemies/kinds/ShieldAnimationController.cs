/*
 * Chooses the cover clip as the special move while the enemy has a shield, and the general special
 * afterwards. Each kind supplies only its own clip through CoverClip, which the base uses both to
 * choose the special and to find its sound.
 */
namespace Grimlet.Game;

/// <summary>For the kinds that take cover behind their shield when they stop.</summary>
public abstract class ShieldAnimationController : EnemyAnimationController
{
    /// <summary>The shield brought up.</summary>
    public required SoundClip coverSound;

    protected abstract Clip CoverClip { get; }

    /// <summary>
    /// HasShield is asked at each choice, so a change in shieldHealth shows at the next special.
    /// </summary>
    protected override Clip NextSpecialClip() => enemyController.HasShield() ? CoverClip : special;

    protected override SoundClip? SoundOf(Clip clip) => clip == CoverClip ? coverSound : base.SoundOf(clip);
}

public sealed class EspartanoAnimationController : ShieldAnimationController
{
    public required Clip cubrirseEspartano;

    protected override Clip CoverClip => cubrirseEspartano;
}

public sealed class LegionarioAnimationController : ShieldAnimationController
{
    public required Clip cubrirseLegionario;

    protected override Clip CoverClip => cubrirseLegionario;
}

public sealed class VikingoAnimationController : ShieldAnimationController
{
    public required Clip cubrirseVikingo;

    protected override Clip CoverClip => cubrirseVikingo;
}
