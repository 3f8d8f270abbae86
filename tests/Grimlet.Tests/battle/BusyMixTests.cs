/*
 * Checks that the archer's shot gets a channel when the towers hold them all, and that it frees
 * the channel once its audible part is over. Two towers fire at the wave while the number of
 * sources is cut down; the shot is released only when every source plays a crowd sound. Ears
 * reports each clip to the list heard, which is emptied just before the release.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

/// <summary>The archer's shot in a battle whose towers keep every channel busy, played by touch.</summary>
public sealed class BusyMixTests : IDisposable
{
    private static readonly Vector3[] TowerPads = [At(22, x: 4), At(22, x: -4)];

    /// <summary>A few channels, so that two towers fill them as a crowd fills them all.</summary>
    private const int Channels = 3;

    private readonly ShootingRange range = new();
    private readonly List<SoundClip> heard = [];
    private readonly Ears ears;

    /// <summary>
    /// Made in the constructor because a field initialiser can't refer to heard, another instance
    /// member.
    /// </summary>
    public BusyMixTests() => ears = new Ears(heard.Add);

    private GameDriver Game => range.Game;
    private static SoundSource[] Sources => SoundManager.instance.sources;

    public void Dispose()
    {
        ears.Dispose();
        range.Dispose();
    }

    [Fact]
    public void WithEveryChannelTakenByTheTowersTheShotIsHeardAndEndsWhereItFallsSilent()
    {
        foreach (var pad in TowerPads) range.Pad(BASE_TYPE.TOWER, pad);
        range.Wave(4000, At(26, x: 2), At(26, x: -2)).Enter();
        range.Build(TOWER_FIRE1, TowerPads[0]);
        range.Build(TOWER_EXPLOSIVE1, TowerPads[1]);
        foreach (var release in Sounds.ArrowReleases) Assert.NotEmpty(release.Samples);
        range.StartWave();
        // The sources are cut only now, after building and the wave's start, so those steps still
        // had the full set.
        SoundManager.instance.sources = Sources[..Channels];

        var target = range.Targets[0];
        range.Draw();
        Game.Wait(range.Archer.timeTense);
        range.AimAt(() => BellyOf(target));
        Game.WaitUntil(() => Sources.All(source => source.IsPlaying && Kind(source) == SoundKind.Crowd), 10);
        heard.Clear();
        Game.Release();

        var shot = Assert.Single(heard, clip => Sounds.ArrowReleases.Contains(clip));
        // FindIndex gives -1 when the clip was reported but holds no channel.
        var channel = Array.FindIndex(Sources, source => source.Clip == shot && source.IsPlaying);
        Assert.True(channel >= 0);
        var frames = 0;
        for (; Sources[channel].Clip == shot && Sources[channel].IsPlaying; frames++) Game.Step();
        // A sound ends on a whole frame, so the time is rounded up: at 60 frames a second, 0.42
        // seconds would be 25.2 and so 26 frames.
        Assert.Equal(MathF.Ceiling(shot.AudibleSeconds * Time.FramesPerSecond), frames);
        Assert.True(frames < MathF.Ceiling(shot.Seconds * Time.FramesPerSecond), "the silent tail is held");

        Game.WaitUntil(() => !range.Arrows.Any(arrow => arrow.flying));
        Assert.Contains(heard, clip => clip.IsTakeOf(Sounds.ClothImpact) || clip.IsTakeOf(Sounds.MetalImpact) || clip.IsTakeOf(Sounds.HeadShot));
    }

    /// <summary>
    /// A clip without an entry counts as Interface, so it can't pass for a crowd sound in the wait
    /// above.
    /// </summary>
    private static SoundKind Kind(SoundSource source) => SoundManager.instance.kinds.GetValueOrDefault(source.Clip!, SoundKind.Interface);
}
