/*
 * Builds the towers' animations as chains of keyed poses, with wobbles, tremors and function
 * layers laid over them. The properties build their clip at the first read and hand out that same
 * clip afterwards; the two catapult methods build a new one at each call, since it depends on
 * their arguments. Joints are named by strings, so renaming a joint in the models means changing
 * it here too. CatapultThrow needs a period above 1.2 seconds: the arm is held until 0.9 and is
 * back at rest at three quarters of the period, which must come later.
 */
namespace Grimlet.Content;

/// <summary>The towers' motions, on the joints of <see cref="TowerModels"/>.</summary>
public static class TowerClips
{
    /// <summary>
    /// Keys set relative to this follow the thrower's timing, while the fixed ones do not. To keep
    /// the poses in order it must lie above 0.07 and below 0.47, as the catapult's swing ends at
    /// Release + 0.03 and its next key is at 0.5.
    /// </summary>
    private const float Release = TowerAnimationThrower.ReleaseTime;

    /// <summary>Played at double speed.</summary>
    public static Clip CannonShot => field ??= ClipBuilder.Once(TowerAttackBullet.AttackClip, 2)
        .At(0.12f, Ease.OutCubic).Move("Barrel", y: -0.22f, z: -0.38f).Squash("Barrel", 0.7f).Turn("Weapon", x: -10).Squash("Keep", 0.96f)
        .At(0.5f).Squash("Barrel", 1.1f).Rest("Keep", "Weapon")
        .At(0.9f).Squash("Barrel", 1)
        .Wobble("Barrel", 0.1f, 2, x: -14);

    /// <summary>
    /// Three bobs in six seconds make one every 2 seconds, with two breaths to each. Whole numbers
    /// of cycles let the end of the loop meet its start.
    /// </summary>
    public static Clip Hover => field ??= ClipBuilder.Loop("Hover", 6).Bob("Core", y: 0.07f, cycles: 3).Breathe("Core", 0.03f, cycles: 6);

    /// <summary>Gathers itself until the ray leaves.</summary>
    public static Clip CoilStrike => field ??= ClipBuilder.Once("Strike", 0.8f)
        .At(0.15f).Scale("Core", 0.65f).Squash("Weapon", 0.86f)
        .At(0.24f, Ease.OutCubic).Scale("Core", 1.45f).Squash("Weapon", 1.12f)
        .At(0.45f).Scale("Core", 0.95f).Squash("Weapon", 0.97f)
        .Tremble("Weapon", 0.2f, 0.7f, z: 3);

    public static Clip CrystalBurst => field ??= ClipBuilder.Once("Burst", 1)
        .At(0.08f, Ease.OutCubic).Scale("Core", 1.35f, 0.8f, 1.35f).Move("Core", y: -0.2f).Scale("Orbit", 1.4f)
        .At(0.35f).Scale("Core", 0.9f, 1.15f, 0.9f).Move("Core", y: 0.35f)
        .At(0.7f).Scale("Core", 1);

    /// <summary>
    /// Head and neck tilt opposite ways on z, and snout and chin turn opposite ways on x, so the
    /// jaws part and meet twice a loop, every 1.4 seconds.
    /// </summary>
    public static Clip PlantIdle => field ??= ClipBuilder.Loop("Idle", 2.8f)
        .Swing("Weapon", x: 3, z: 4).Swing("Head", x: 5, z: -7, phase: 0.2f).Breathe("Weapon", 0.03f, cycles: 2)
        .Swing("Snout", x: 7, cycles: 2).Swing("Chin", x: -6, cycles: 2);

    /// <summary>
    /// The lunge takes 0.11 seconds, from Release - 0.07 to Release + 0.04, so the shot leaves
    /// while the head is flying forwards. Snout and chin reverse their turns over the same stretch.
    /// </summary>
    public static Clip PlantSpit => field ??= ClipBuilder.Once("Spit", 0.9f)
        .At(Release - 0.07f).Turn("Weapon", x: -18).Turn("Head", x: -16).Scale("Head", 1.25f, 1.25f, 0.85f)
        .Turn("Snout", x: 22).Turn("Chin", x: -16)
        .At(Release + 0.04f, Ease.OutCubic).Turn("Weapon", x: 20).Turn("Head", x: 4).Scale("Head", 0.9f, 0.9f, 1.25f)
        .Turn("Snout", x: -26).Turn("Chin", x: 22)
        .At(0.55f).Turn("Weapon", x: -6).Scale("Head", 1).Turn("Snout", x: 14).Turn("Chin", x: -10);

    public static Clip BellIdle => field ??= ClipBuilder.Loop("Idle", 3).Swing("Bell", z: 4).Swing("Clapper", z: 6, phase: 0.3f);

    /// <summary>
    /// The name comes from the attack, so that both sides use the same one. The clapper starts 0.1
    /// seconds late and swings against the bell.
    /// </summary>
    public static Clip BellToll => field ??= ClipBuilder.Once(TowerAttackStun.AttackClip, 2.4f)
        .At(0.08f).Squash("Bell", 0.82f)
        .At(0.3f).Squash("Bell", 1)
        .Wobble("Bell", 0, 2.4f, z: 48, swings: 4).Wobble("Clapper", 0.1f, 2.4f, z: -30, swings: 4)
        .Wobble("Weapon", 0, 1.2f, z: 3, swings: 5);

    /// <summary>The catapult throws as often as this ends, so winding the arm back takes up the rest of its period.</summary>
    public static Clip CatapultThrow(string name, float period) => ClipBuilder.Once(name, period)
        .At(0.1f).Turn("Arm", x: -14).Turn("Weapon", x: -4)
        .At(Release + 0.03f, Ease.InSine).Turn("Arm", x: 50).Turn("Weapon", x: 9)
        .At(0.5f).Rest("Weapon")
        .At(0.9f).Keep("Arm")
        .At(period * 0.75f).Rest("Arm")
        .Wobble("Arm", Release, 0.9f, x: -12)
        .Layer("Winch", Channel.Rotation, time => Vector3.UnitX * -720 * Maths.SmoothStep(0.9f, period * 0.75f, time))
        .Layer("Spare", Channel.Scale, time => new Vector3(0.01f + 0.99f * Maths.SmoothStep(period * 0.7f, period * 0.85f, time)));

    /// <summary>The winch runs forwards (1) or backwards (-1) while the frame grinds round.</summary>
    public static Clip CatapultTurn(string name, int way) =>
        ClipBuilder.Loop(name, 0.7f).Spin("Winch", x: 360 * way).Swing("Weapon", z: 1.5f, cycles: 3).Swing("Arm", x: 2, cycles: 2);
}
