/*
 * Draws from Chance.Rules for each special, taking special on 0 and risa otherwise, with
 * laughSound tied to risa.
 */
namespace Grimlet.Game;

public sealed class GladiadorPesadoAnimationController : QuickStrikerAnimationController
{
    /// <summary>The laugh.</summary>
    public required Clip risa;
    public required SoundClip laughSound;

    protected override Clip NextSpecialClip() => Chance.Rules.Range(0, 2) == 0 ? special : risa;

    protected override SoundClip? SoundOf(Clip clip) => clip == risa ? laughSound : base.SoundOf(clip);
}
