/*
 * Builds the mushroom's clips under the names that MushroomLogic gives them, each on first reading
 * and then kept. Scale and Squash write the same channel, so at one time the later call replaces
 * the earlier.
 */
namespace Grimlet.Content;

public static class MushroomClips
{
    public static Clip Grow => field ??= ClipBuilder.Once(MushroomLogic.GrowClip, 1.5f)
        .At(0).Scale("Cap", 0.45f, 1.3f, 0.45f)
        .At(0.8f).Scale("Cap", 0.6f, 1.3f, 0.6f).Squash("Stalk", 1.25f)
        .At(1.1f).Scale("Cap", 1.2f, 0.8f, 1.2f).Squash("Stalk", 0.88f)
        .Wobble("Stalk", 0, 1.5f, z: 18);

    /// <summary>
    /// The cap's negative phase makes it trail the stalk by 0.15 of a cycle, 0.36 of the 2.4
    /// seconds.
    /// </summary>
    public static Clip Idle => field ??= ClipBuilder.Loop(MushroomLogic.IdleClip, 2.4f)
        .Breathe("Stalk", 0.05f, cycles: 2).Swing("Stalk", z: 4).Swing("Cap", z: 6, phase: -0.15f);

    /// <summary>Swells for half a second, which is when the spores leave.</summary>
    public static Clip Puff => field ??= ClipBuilder.Once(MushroomLogic.AttackClip, 1.3f)
        .At(0.42f).Squash("Stalk", 1.3f).Scale("Cap", 1.35f, 1.25f, 1.35f)
        .At(0.55f, Ease.OutCubic).Squash("Stalk", 0.6f).Scale("Cap", 1.05f, 0.8f, 1.05f)
        .At(0.9f).Squash("Stalk", 1.1f).Scale("Cap", 0.95f)
        .Tremble("Cap", 0.1f, 0.5f, z: 4).Wobble("Cap", 0.55f, 1.3f, z: 14);
}
