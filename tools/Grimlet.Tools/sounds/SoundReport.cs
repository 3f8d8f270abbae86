namespace Grimlet.Tools;

/// <summary>Measures every sound and piece of music for loudness, and judges the mix.</summary>
public sealed partial class SoundReport
{
    /// <summary>How far above the loudest music a cue's loudest tenth of a second stands, at the least.</summary>
    public const float CueHeadroom = 4;

    /// <summary>How far apart the pieces of music may be.</summary>
    public const float MusicSpread = 2;

    /// <summary>How far apart the towers' attacks may be.</summary>
    public const float AttackSpread = 4;

    private const float Clipping = -0.45f, LargestOffset = 0.001f, EndTick = 0.01f;

    private SoundReport(List<Row> cues, List<Row> music) => (Cues, Music) = (cues, music);

    public List<Row> Cues { get; }
    public List<Row> Music { get; }

    public static SoundReport Measure() => new(Rows(Sounds.All), Rows(global::Grimlet.Content.Music.All));

    public IEnumerable<string> Faults()
    {
        var loudestMusic = Music.Max(row => row.Loudness.Integrated);
        foreach (var row in Cues.Where(row => row.Loudness.Loudest < loudestMusic + CueHeadroom))
        {
            yield return $"the sound {row.Name} peaks at {row.Loudness.Loudest:0.0} LUFS, within {CueHeadroom} LU of the music's {loudestMusic:0.0}";
        }
        var spread = loudestMusic - Music.Min(row => row.Loudness.Integrated);
        if (spread > MusicSpread) yield return $"the music spans {spread:0.0} LU, more than {MusicSpread}";
        foreach (var row in Cues.Concat(Music))
        {
            if (row.Loudness.Peak > Clipping) yield return $"the sound {row.Name} clips ({row.Loudness.Peak:0.00} dBFS)";
            if (MathF.Abs(row.Loudness.Offset) > LargestOffset) yield return $"the sound {row.Name} carries {100 * row.Loudness.Offset:0.00}% DC";
            if (row.Loudness.Loudest < -60) yield return $"the sound {row.Name} is all but silent";
            if (row.Seam > row.Steepest / 2) yield return $"the sound {row.Name} clicks where it repeats";
            if (!row.Loops && row.Ends > EndTick) yield return $"the sound {row.Name} clicks where it begins or ends";
        }
        foreach (var fault in MixFaults().Concat(HeardFaults())) yield return fault;
    }

    /// <summary>The archer's shot on top of the towers', a death cry below the hit that causes it, the towers together.</summary>
    private IEnumerable<string> MixFaults()
    {
        float Of(SoundClip clip) => Cues.First(row => row.Name == clip.Name).Loudness.Loudest;
        var shot = Sounds.ArrowReleases.Min(Of);
        float[] attacks = [.. TowerAttacks.Select(Of)];
        if (shot < attacks.Max()) yield return $"the archer's shot ({shot:0.0} LUFS) is below a tower's attack ({attacks.Max():0.0})";
        if (attacks.Max() - attacks.Min() > AttackSpread)
        {
            yield return $"the towers' attacks span {attacks.Max() - attacks.Min():0.0} LU, more than {AttackSpread}";
        }
        var cries = Enum.GetValues<Throat>().SelectMany(Sounds.DeathCries).Select(Of).Order().ToList();
        var hits = new[] { Sounds.ClothImpact, Sounds.MetalImpact, Sounds.HeadShot }.Min(Of);
        if (cries[cries.Count / 2] > hits) yield return $"the death cries ({cries[cries.Count / 2]:0.0} LUFS) drown the hits ({hits:0.0})";
    }

    public static IReadOnlyList<SoundClip> TowerAttacks =>
        [Sounds.CatapultThrow, Sounds.CannonShot, Sounds.CoilStrike, Sounds.CrystalBurst, Sounds.PlantSpit, Sounds.BellToll];

    public IEnumerable<string> Table()
    {
        yield return "| sound | integrated LUFS | loudest 100 ms LUFS | peak dBFS | DC % | small speaker: integrated | loudest 100 ms |";
        yield return "|---|---:|---:|---:|---:|---:|---:|";
        foreach (var row in Music.Concat(Cues))
        {
            var (integrated, loudest, peak, offset) = row.Loudness;
            yield return $"| {(Music.Contains(row) ? "music/" : "")}{row.Name} | {integrated:0.0} | {loudest:0.0} | {peak:0.0} | {100 * offset:0.000} | {row.Small.Integrated:0.0} | {row.Small.Loudest:0.0} |";
        }
    }

    private static List<Row> Rows(IEnumerable<SoundClip> clips) =>
        [.. clips.ToList().AsParallel().AsOrdered().Select(Row.Of)];

    /// <param name="Ends">The larger of the first and last samples, as a share of full scale.</param>
    /// <param name="Seam">The step from the last sample to the first, in steps of two samples.</param>
    /// <param name="Small">As heard through a small loudspeaker.</param>
    public sealed record Row(string Name, Loudness Loudness, Loudness Small, bool Loops, float Ends, int Seam, int Steepest)
    {
        public static Row Of(SoundClip clip)
        {
            var samples = clip.Samples;
            var steepest = Enumerable.Range(2, samples.Length - 2).Max(i => Math.Abs(samples[i] - samples[i - 2]));
            var ends = new[] { samples[0], samples[1], samples[^2], samples[^1] }.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue;
            var seam = Math.Abs(samples[0] - samples[^2]);
            return new Row(clip.Name, Loudness.Of(samples), Loudness.ThroughSmallSpeaker(samples), clip.Loops, ends, seam, steepest);
        }
    }
}
