namespace Grimlet.Tools;

/// <summary>How the cues are heard where the mix is hardest on them: on a small loudspeaker, over the music's loud moments.</summary>
public sealed partial class SoundReport
{
    /// <summary>How far above the loudest music a cue's loudest tenth of a second stands on a small loudspeaker, at the least.</summary>
    public const float SmallSpeakerHeadroom = 4;

    /// <summary>How far above the music's loudest tenth of a second a cue's own stands, at the least.</summary>
    public const float MomentHeadroom = 2;

    /// <summary>How far apart the death cries may be.</summary>
    public const float CrySpread = 4;

    /// <summary>The loudest piece of music as a small loudspeaker gives it: integrated.</summary>
    private float SmallMusic => Music.Max(row => row.Small.Integrated);

    /// <summary>The loudest tenth of a second of any piece of music.</summary>
    private float LoudestMoment => Music.Max(row => row.Loudness.Loudest);

    /// <summary>Measures the game's sounds with others beside them, as a recipe being tried out is judged.</summary>
    public static SoundReport Measure(IEnumerable<SoundClip> moreCues, IEnumerable<SoundClip> moreMusic) =>
        new(Rows(Sounds.All.Concat(moreCues)), Rows(global::Grimlet.Content.Music.All.Concat(moreMusic)));

    private IEnumerable<string> HeardFaults()
    {
        foreach (var row in Cues.Where(row => row.Small.Loudest < SmallMusic + SmallSpeakerHeadroom))
        {
            yield return $"the sound {row.Name} peaks at {row.Small.Loudest:0.0} LUFS on a small loudspeaker, "
                + $"within {SmallSpeakerHeadroom} LU of the music's {SmallMusic:0.0}";
        }
        foreach (var row in Cues.Where(row => row.Loudness.Loudest < LoudestMoment + MomentHeadroom))
        {
            yield return $"the sound {row.Name} peaks at {row.Loudness.Loudest:0.0} LUFS, "
                + $"within {MomentHeadroom} LU of the music's loudest moment ({LoudestMoment:0.0})";
        }
        var (quietest, loudest) = (Cries.MinBy(row => row.Loudness.Loudest)!, Cries.MaxBy(row => row.Loudness.Loudest)!);
        if (loudest.Loudness.Loudest - quietest.Loudness.Loudest > CrySpread)
        {
            yield return $"the death cries span {loudest.Loudness.Loudest - quietest.Loudness.Loudest:0.0} LU "
                + $"({quietest.Name} to {loudest.Name}), more than {CrySpread}";
        }
        var hit = Hits.MinBy(row => row.Loudness.Loudest)!;
        if (loudest.Loudness.Loudest > hit.Loudness.Loudest)
        {
            yield return $"the death cry {loudest.Name} ({loudest.Loudness.Loudest:0.0} LUFS) is louder than the hit {hit.Name} "
                + $"({hit.Loudness.Loudest:0.0})";
        }
    }

    /// <summary>The figures that the verdicts above judge, a line each.</summary>
    public IEnumerable<string> HeardSummary()
    {
        var small = Cues.MinBy(row => row.Small.Loudest)!;
        var moment = Cues.MinBy(row => row.Loudness.Loudest)!;
        var (quietest, loudest) = (Cries.Min(row => row.Loudness.Loudest), Cries.Max(row => row.Loudness.Loudest));
        yield return $"small loudspeaker: the quietest cue, {small.Name}, stands {small.Small.Loudest - SmallMusic:+0.0;-0.0} LU "
            + $"over the loudest music ({SmallMusic:0.0} LUFS)";
        yield return $"loud moments: the quietest cue, {moment.Name}, stands {moment.Loudness.Loudest - LoudestMoment:+0.0;-0.0} LU "
            + $"over the music's loudest 100 ms ({LoudestMoment:0.0} LUFS, {Music.MaxBy(row => row.Loudness.Loudest)!.Name})";
        yield return $"death cries: {quietest:0.0} to {loudest:0.0} LUFS, {loudest - quietest:0.0} LU; "
            + $"the quietest hit {Hits.Min(row => row.Loudness.Loudest):0.0}";
    }

    private IEnumerable<Row> Cries => Enum.GetValues<Throat>().SelectMany(Sounds.DeathCries).Select(RowOf);

    private IEnumerable<Row> Hits => new[] { Sounds.ClothImpact, Sounds.MetalImpact, Sounds.HeadShot }.Select(RowOf);

    private Row RowOf(SoundClip clip) => Cues.First(row => row.Name == clip.Name);
}
