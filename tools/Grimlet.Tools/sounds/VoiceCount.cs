namespace Grimlet.Tools;

/// <summary>
/// What the mixer does with the sounds of the two busiest scenes, played undrawn: the staged crowd and the heaviest real wave.
/// Of each kind, how many were asked for, played, cut short for another and dropped; once with the game's channels, and once
/// with a third of them, so that the rule of who gives way is tried where the channels run out.
/// </summary>
internal sealed class VoiceCount
{
    /// <summary>The kinds that must never be dropped: what the player does and what answers it.</summary>
    private static readonly SoundKind[] Kept = [SoundKind.Shot, SoundKind.Hit, SoundKind.Interface];

    private const int FewChannels = 8;

    private readonly List<Scene> scenes = [];

    public static VoiceCount Measure()
    {
        var count = new VoiceCount();
        var (level, wave) = WaveBench.HeaviestWave;
        foreach (var channels in new int?[] { null, FewChannels })
        {
            count.Listen("staged scene", channels, () => LevelSettings.instance.Exists(), StagedBench.PlayUndrawn);
            count.Listen($"level {level}, wave {wave}", channels, () => InWave(wave), () =>
            {
                using var game = Veteran.Start();
                Veteran.EnterMap(game);
                Veteran.Fight(game, level);
            });
        }
        return count;
    }

    /// <summary>How much of its length each one-shot is heard for, and so holds its channel.</summary>
    public static IEnumerable<string> Lengths()
    {
        var shares = Sounds.All.Where(clip => !clip.Loops).Select(clip => (clip.Name, Share: clip.AudibleSeconds / clip.Seconds))
            .OrderBy(clip => clip.Share).ToList();
        yield return $"A one-shot holds its channel for {shares[shares.Count / 2].Share:0.00} of its length (median), " +
            $"{shares[0].Share:0.00} at the least ({shares[0].Name}).";
    }

    public IEnumerable<string> Table()
    {
        yield return "| scene | channels | kind | asked for | played | cut short | dropped |";
        yield return "|---|---:|---|---:|---:|---:|---:|";
        foreach (var scene in scenes)
        {
            foreach (var kind in Enum.GetValues<SoundKind>().Reverse())
            {
                var (played, dropped) = (scene.Of(kind, SoundOutcome.Played), scene.Of(kind, SoundOutcome.Dropped));
                var cut = scene.Of(kind, SoundOutcome.CutShort);
                yield return $"| {scene.Name} | {scene.Channels} | {kind} | {played + dropped} | {played} | {cut} | {dropped} |";
            }
        }
        foreach (var scene in scenes) yield return $"{scene.Name}, {scene.Channels} channels: at most {scene.Busiest} busy at once";
    }

    public IEnumerable<string> Faults() =>
        from scene in scenes
        from kind in Kept
        let dropped = scene.Of(kind, SoundOutcome.Dropped)
        where dropped > 0
        select $"in the {scene.Name} with {scene.Channels} channels, {dropped} sound(s) of the kind {kind} were dropped";

    private static bool InWave(int wave) =>
        LevelSettings.instance.Exists()
        && LevelSettings.instance.stageInfo is { checkingEnemies: true } stage && stage.waveIndex + 1 == wave;

    private void Listen(string name, int? channels, Func<bool> counts, Action play)
    {
        var scene = new Scene(name);
        void Count(SoundClip clip, SoundKind kind, SoundOutcome outcome)
        {
            var sound = SoundManager.instance;
            // Each start of the game makes its channels anew; they are cut down at its first sound, the title's.
            if (channels is { } few && sound.sources.Length > few)
            {
                foreach (var source in sound.sources[few..]) source.Stop();
                sound.sources = sound.sources[..few];
            }
            if (!counts()) return;
            scene.Tally[(kind, outcome)] = scene.Of(kind, outcome) + 1;
            scene.Busiest = Math.Max(scene.Busiest, sound.sources.Count(source => source.IsPlaying));
            scene.Channels = sound.sources.Length;
        }
        SoundManager.Decided += Count;
        try
        {
            play();
        }
        finally
        {
            SoundManager.Decided -= Count;
        }
        scenes.Add(scene);
    }

    private sealed class Scene(string name)
    {
        public string Name => name;
        public Dictionary<(SoundKind, SoundOutcome), int> Tally { get; } = [];
        public int Busiest { get; set; }
        public int Channels { get; set; }

        public int Of(SoundKind kind, SoundOutcome outcome) => Tally.GetValueOrDefault((kind, outcome));
    }
}
