/*
 * Makes the sounds of the title and the menus, and holds what the whole class shares: the list of
 * all clips, small ingredients such as Jingle and Rubble, and the two ways to build takes. A
 * public getter mixes its sound on the first read and keeps the clip, so later reads cost nothing.
 * All reads those properties by reflection and adds the death cries, which come from a method. The
 * private ingredients stay out of that list because it asks for public members only.
 */
using System.Reflection;
using static Grimlet.Content.Synth;

namespace Grimlet.Content;

/// <summary>Every sound effect. This file has those of the title and the menus.</summary>
public static partial class Sounds
{
    /// <summary>
    /// Each public static property must hold a SoundClip or a SoundClip[], since anything else
    /// fails at the cast. All leaves itself out for that reason. A single clip is spread into its
    /// Takes, so that the variants are listed too. The query is lazy: clips are built as it is
    /// walked, and a full walk builds all that aren't built yet.
    /// </summary>
    public static IEnumerable<SoundClip> All => typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Where(property => property.Name != nameof(All))
        .SelectMany(property => property.GetValue(null) switch
        {
            SoundClip clip => clip.Takes,
            var clips => (SoundClip[])clips!,
        })
        .Concat(Enum.GetValues<Throat>().SelectMany(DeathCries));

    /// <summary>
    /// The horn's four notes start at 1, 1.4, 1.8 and 2.2 s, and the long A4 takes the next step at
    /// 2.6. The bells fall from 4.4 to 5.48, and the giggle at 6.2 comes after them, over the
    /// fading strings and wind.
    /// </summary>
    public static SoundClip Title => field ??= (
        Hiss(9).BandPass(350, 700, 3).Tremolo(0.3f, 0.6f).Envelope(1.5f, 3) * 1.2f + Bell(Pitch("D3"), 4) * 0.7f + Drum(48, 1.2f)
        + Notes("D3 A3 F4", 0, 7.5f, Strings).Envelope(1, 4) * 0.5f + Notes("A3 D4 E4 F4", 0.4f, 0.4f, Horn).At(1) * 0.7f
        + Horn(Pitch("A4"), 1.6f).At(2.6f) * 0.7f + Notes("A5 G#5 A5 F5 D5", 0.27f, 1, Bell).At(4.4f) * 0.25f
        + Giggle(520).At(6.2f) * 0.22f)
        .Clip(0.5f, 0.6f);

    /// <summary>
    /// All four parts start at once and drop out by length, the cymbal last.
    /// </summary>
    public static SoundClip StartGame => field ??= (Drum(55, 0.7f) + Notes("D3 A3 D4", 0, 0.7f, Horn) * 0.5f
        + Whoosh(0.8f, 400, 3000) * 0.5f + Cymbal(1.2f)).Clip(0.6f, 0.4f);

    /// <summary>
    /// The parts are only hundredths of a second long, and the two plucked notes lie 0.02 s apart,
    /// so the press is heard as one click with a hint of pitch.
    /// </summary>
    public static SoundClip Button => field ??= (Knock(540) + Drum(180, 0.06f) * 0.5f + Hiss(0.02f).BandPass(4200).Struck() * 0.6f
        + Notes("A4 E5", 0.02f, 0.03f, Pluck) * 0.25f).Clip(0.4f);

    /// <summary>A switch of the settings thrown: the latch and its spring.</summary>
    public static SoundClip Switch => field ??= (Knock(1200) * 0.5f + Knock(760).At(0.045f) * 0.7f + Clang(2400, 0.08f).At(0.045f) * 0.2f
        + Hiss(0.02f).BandPass(6000).Struck() * 0.5f).Clip(0.4f);

    /// <summary>A tower's or an object's panel unfolding over it.</summary>
    public static SoundClip ObjectPanel => field ??= (Knock(330) * 0.7f + Whoosh(0.18f, 900, 2400, 2) * 0.35f
        + Notes("G4 D5", 0.06f, 0.08f, Pluck) * 0.6f).Clip(0.42f, 0.1f);

    /// <summary>A card turned face up.</summary>
    public static SoundClip CardFlip => field ??= (Whoosh(0.12f, 2500, 5000, 4) * 0.6f
        + Hiss(0.015f).BandPass(3000).Struck().At(0.1f) * 1.2f + Knock(900).At(0.1f) * 0.3f).Clip(0.42f, 0.1f);

    /// <summary>The victory's stars, each a step higher.</summary>
    public static SoundClip[] Stars => field ??= Takes("Star", 3, 0.5f, 0.35f, i =>
        Bell(Pitch("D6") * MathF.Pow(2, (4 * i + (i == 2 ? 1 : 0)) / 12f), 0.7f) * 0.6f + Drum(150 + 30 * i, 0.12f) * 0.6f
            + Whoosh(0.2f, 2000, 7000, i) * 0.3f + Sparkle.At(0.05f) * 0.3f);

    /// <summary>The victory's prizes taken up.</summary>
    public static SoundClip TakeRewards => field ??= (Drum(90, 0.3f) + Knock(200) * 0.6f + Jingle(4).At(0.05f) * 0.5f
        + Notes("D4 A4", 0, 0.4f, Horn).At(0.05f) * 0.4f).Clip(0.55f, 0.25f);
    /// <summary>
    /// Knocks and whoosh both fall, the reverse of the rising sweep in OpenPanel.
    /// </summary>
    public static SoundClip Close => field ??= (Knock(430) + Knock(320).At(0.05f) * 0.8f + Whoosh(0.16f, 1600, 600) * 0.3f).Clip(0.33f);
    /// <summary>
    /// A4 down to D4 over a falling whoosh; OpenPanel plays the same two notes upward.
    /// </summary>
    public static SoundClip Back => field ??= (Notes("A4 D4", 0.07f, 0.05f, Pluck) + Whoosh(0.28f, 1800, 400) * 0.5f).Clip(0.33f);
    /// <summary>
    /// The knock at 0.25 s sets the panel down before the 0.35 s whoosh has ended.
    /// </summary>
    public static SoundClip OpenPanel =>
        field ??= (Whoosh(0.35f, 400, 2200) * 0.6f + Notes("D4 A4", 0.08f, 0.1f, Pluck) + Knock(260).At(0.25f) * 0.5f).Clip(0.36f, 0.15f);
    /// <summary>
    /// Four clicks climb from 900 to 1170 in steps of 0.045 s, and the clang takes the fifth step,
    /// at 0.18.
    /// </summary>
    public static SoundClip Settings =>
        field ??= (Series(4, 0.045f, i => Knock(900 + i * 90) * 0.6f) + Clang(1300, 0.2f).At(0.18f) * 0.3f).Clip(0.3f);
    public static SoundClip ChangeTab => field ??= (Knock(700) * 0.6f + Whoosh(0.12f, 1500, 3200) * 0.6f).Clip(0.3f);
    /// <summary>
    /// The same two notes in two octaves, with a faint E6 bell joining on the second note at 0.05
    /// s.
    /// </summary>
    public static SoundClip SelectItem => field ??= (Knock(600) * 0.6f + Notes("E5 B5", 0.05f, 0.05f, Pluck) * 0.55f
        + Notes("E4 B4", 0.05f, 0.05f, Pluck) * 0.4f + Whoosh(0.1f, 1800, 3600) * 0.3f + Bell(Pitch("E6"), 0.15f).At(0.05f) * 0.12f)
        .Clip(0.36f, 0.05f);
    public static SoundClip PageTurn =>
        field ??= (Whoosh(0.3f, 2200, 4500) + Crackle(0.25f, 70, 3500) * 0.25f + Drum(140, 0.08f).At(0.24f) * 0.3f).Clip(0.28f);
    public static SoundClip Equip =>
        field ??= (Drum(150, 0.12f) + Clang(1500, 0.22f).At(0.04f) * 0.4f + Whoosh(0.12f, 900, 2600) * 0.4f).Clip(0.4f);
    /// <summary>
    /// The thump at 0.12 s falls inside the 0.2 s whoosh, so the throw and the landing stay one
    /// gesture.
    /// </summary>
    public static SoundClip Discard => field ??= (Whoosh(0.2f, 2200, 500) * 0.7f + Drum(110, 0.14f).At(0.12f)).Clip(0.33f);
    public static SoundClip ChangeDifficulty => field ??= (Drum(120, 0.2f) * 0.8f + Knock(340) * 0.7f + Clang(880, 0.3f) * 0.45f
        + Hiss(0.06f, 3).BandPass(1500, resonance: 1.5f).Struck() * 0.8f).Clip(0.38f, 0.15f);
    public static SoundClip GoToArmoury =>
        field ??= (Whoosh(0.3f, 2500, 7000) * 0.5f + Clang(1750, 0.7f).At(0.18f) * 0.6f + Drum(90, 0.25f)).Clip(0.42f, 0.25f);
    /// <summary>
    /// Snares at 0, 0.11 and 0.22 s count in the drum and chord, which share one delay of 0.33, the
    /// fourth beat.
    /// </summary>
    public static SoundClip GoToBattle => field ??= (Series(3, 0.11f, _ => Snare()) * 0.7f
        + (Drum(55, 0.6f) + Notes("D3 A3 D4", 0, 0.6f, Horn) * 0.6f).At(0.33f)).Clip(0.6f, 0.35f);

    /// <summary>Coins into the pouch, heard at every kill: in three takes, and mellow, for it is heard so often.</summary>
    public static SoundClip Coins =>
        field ??= Varied("Coins", 3, 0.26f, 0.1f, i => (Jingle(5 + i, 2100 + 120 * i) + Knock(620 + 60 * i) * 0.25f).LowPass(4800));
    public static SoundClip Gems => field ??= (Notes("E6 G#6 B6 E7", 0.05f, 0.2f, Bell) + Cymbal(0.4f) * 0.4f).Clip(0.36f, 0.3f);

    /// <summary>Gold bought: a heap of coins poured out.</summary>
    public static SoundClip GoldBought => field ??= (Jingle(14) + Jingle(10).At(0.12f) * 0.6f + Drum(160, 0.1f) * 0.4f).Clip(0.42f, 0.15f);

    /// <summary>A chest bought: set down, and its lock shut.</summary>
    public static SoundClip ChestBought => field ??= (Drum(70, 0.3f) + Knock(180) + Clang(1400, 0.1f).At(0.18f) * 0.5f
        + Knock(900).At(0.2f) * 0.4f + Sparkle.At(0.3f) * 0.3f).Clip(0.52f, 0.2f);

    /// <summary>A video's reward granted.</summary>
    public static SoundClip VideoReward => field ??= (Notes("G4 C5 E5 G5", 0.07f, 0.3f, Pluck) * 0.7f
        + Notes("C6 G6", 0.07f, 0.3f, Bell).At(0.28f) * 0.35f + Jingle(3).At(0.3f) * 0.3f).Clip(0.48f, 0.25f);
    /// <summary>
    /// Bells and plucks run the same notes an octave apart. The C#6 enters at 0.12 s with the third
    /// of them and turns the bare fifth into a major chord.
    /// </summary>
    public static SoundClip Energy => field ??= (Zap(0.25f, 200) * 0.3f + Notes("A4 E5 A5", 0.06f, 0.2f, Bell) * 0.7f
        + Notes("A3 E4 A4", 0.06f, 0.15f, Pluck) * 0.45f + Whoosh(0.25f, 800, 3200, 5) * 0.3f
        + Bell(Pitch("C#6"), 0.25f).At(0.12f) * 0.2f).Clip(0.38f, 0.2f);
    public static SoundClip Purchase =>
        field ??= (Knock(300) + Jingle(9).At(0.05f) * 0.6f + Notes("G5 C6 E6 G6", 0.07f, 0.5f, Bell).At(0.15f) * 0.6f).Clip(0.5f, 0.25f);
    public static SoundClip ClaimReward =>
        field ??= (Notes("D5 F#5 A5 D6", 0.08f, 0.4f, Bell) + Notes("D4 A4", 0, 0.5f, Pluck) + Jingle(4).At(0.3f) * 0.4f).Clip(0.48f, 0.3f);
    public static SoundClip ClaimQuest =>
        field ??= (Drum(130, 0.15f) + Notes("A4 D5", 0.13f, 0.22f, Horn) * 0.7f + Sparkle.At(0.25f) * 0.4f).Clip(0.48f, 0.3f);
    /// <summary>
    /// The clangs fall at 0 and 0.16 s, and the bells start on the third beat, at 0.32.
    /// </summary>
    public static SoundClip Upgrade =>
        field ??= (Series(2, 0.16f, _ => Clang(980, 0.4f)) + Notes("C5 E5 G5 C6 E6", 0.06f, 0.4f, Bell).At(0.32f) * 0.6f).Clip(0.52f, 0.3f);
    public static SoundClip Unlock => field ??= (Clang(700, 0.15f) * 0.6f + Notes("G4 C5 E5", 0.09f, 0.4f, Horn).At(0.1f) * 0.6f
        + Sparkle.At(0.3f) * 0.5f).Clip(0.52f, 0.35f);
    /// <summary>
    /// Three notes 0.12 s apart lead to the chord at 0.36, where the cymbal, drum and sparkle enter
    /// with it.
    /// </summary>
    public static SoundClip LevelUp => field ??= (Notes("D4 F#4 A4", 0.12f, 0.12f, Horn)
        + (Notes("D4 A4 D5 F#5", 0, 0.9f, Horn) * 0.5f + Cymbal(1.3f) + Drum(60, 0.5f) + Sparkle * 0.4f).At(0.36f)).Clip(0.6f, 0.4f);
    /// <summary>
    /// The whoosh and the sine, which climbs two octaves, last 1.3 s, and the burst enters at 1.2
    /// so that no gap opens between them.
    /// </summary>
    public static SoundClip Evolve => field ??= (Whoosh(1.3f, 200, 5000) * 0.6f + Sine(1.3f, 220, 880, 0.03f).Envelope(1, 0.1f) * 0.3f
        + (Boom(0.9f, 70) * 0.6f + Notes("A4 E5 A5 C#6", 0.03f, 1.2f, Bell) * 0.5f).At(1.2f)).Clip(0.62f, 0.45f);

    /// <summary>
    /// Drum, knock and rattle share one delay, and strike just before the 0.3 s fall runs out.
    /// </summary>
    public static SoundClip ChestDrop =>
        field ??= (Whoosh(0.3f, 1500, 300) * 0.5f + (Drum(60, 0.4f) + Knock(170) + Rattle * 0.35f).At(0.25f)).Clip(0.55f, 0.2f);
    public static SoundClip FreeChest =>
        field ??= (Knock(240) + Rattle * 0.3f + Notes("G5 B5 D6", 0.08f, 0.3f, Bell).At(0.1f) * 0.5f).Clip(0.45f, 0.25f);
    public static SoundClip GrimletChest => field ??= (Knock(190) + Rattle * 0.3f + Giggle(480).At(0.1f) * 0.6f).Clip(0.45f, 0.25f);
    public static SoundClip ChestOpen => field ??= (Clang(520, 0.5f) * 0.7f + Rattle * 0.6f + Drum(65, 0.4f)
        + Creak(0.45f, 70, 130).At(0.1f) * 0.4f + Sparkle.At(0.35f) * 0.5f).Clip(0.6f, 0.35f);
    public static SoundClip CardFlight =>
        field ??= (Whoosh(0.4f, 600, 4200) + Sine(0.35f, 500, 1500).Envelope(0.2f, 0.15f) * 0.12f).Clip(0.33f, 0.15f);
    public static SoundClip CardTaken => field ??= (Snare(0.06f) * 0.6f + Notes("A5 E6", 0.06f, 0.25f, Bell) * 0.4f
        + Notes("A4 E5", 0.06f, 0.2f, Pluck) * 0.5f + Knock(700) * 0.4f + Whoosh(0.15f, 1800, 4200, 2) * 0.35f
        + Bell(Pitch("C#7"), 0.2f).At(0.1f) * 0.12f).Clip(0.38f, 0.2f);
    /// <summary>
    /// The sine rises out of the rubble at 0.3 s and outlasts it, ending at about 1.2.
    /// </summary>
    public static SoundClip TombBreak => field ??= (Boom(0.7f, 70) * 0.7f + Rubble(0.9f)
        + Sine(0.9f, 500, 900, 0.04f).Envelope(0.4f, 0.4f).At(0.3f) * 0.15f).Clip(0.58f, 0.3f);

    /// <summary>
    /// Six notes, the last starting at 0.275 s. Many sounds of the class end on it, so a change
    /// here is widely heard.
    /// </summary>
    private static Sound Sparkle => Notes("D6 A6 F#6 D7 A6 E7", 0.055f, 0.15f, Bell) * 0.6f;
    /// <summary>
    /// The remainder scatters the six clangs over 1400, 1930, 1560, 2090, 1720 and 2250.
    /// </summary>
    private static Sound Rattle => Series(6, 0.04f, i => Clang(1400 + i * 530 % 900, 0.1f));

    /// <summary>
    /// Each coin is 0.07 weaker than the one before: the fourteenth, the last in GoldBought, has
    /// 0.09 left. Keep to fifteen coins at most, because the weight passes below zero at the
    /// sixteenth.
    /// </summary>
    private static Sound Jingle(int coins, float hertz = 2500) =>
        Series(coins, 0.048f, i => Clang(hertz + i * 770 % 1300, 0.22f) * (1 - 0.07f * i));

    /// <summary>
    /// The two layers take seed and seed + 1, so a caller with several takes should step its seed
    /// by two, as ShellBurst does with 1, 3 and 5, or neighbouring takes share a seed.
    /// </summary>
    private static Sound Rubble(float seconds, int seed = 1) =>
        (Crackle(seconds, 90, 700, seed) * 1.5f + Crackle(seconds, 60, 2100, seed + 1) * 0.6f).Struck(3);

    /// <summary>
    /// Each of the five cries falls in pitch, and each starts 0.06 of the base lower than the last.
    /// At 520 the first goes from 624 to 546 and the fifth from about 499 to 421.
    /// </summary>
    private static Sound Giggle(float hertz) =>
        Series(5, 0.12f, i => Cry(0.1f, hertz * (1.2f - 0.06f * i), hertz * (1.05f - 0.06f * i), "ie"));

    /// <summary>
    /// A sound of several takes, of which the player picks one at each play; the first stands for them all, and the others are
    /// as loud to the ear as it is.
    /// </summary>
    private static SoundClip Varied(string name, int count, float peak, float room, Func<int, Sound> take)
    {
        // The first take comes first because it alone is set by the peak, and the others are
        // measured against it.
        var first = take(0).Clip(peak, room, $"{name}1");
        // With a count of 3 the range gives 1 and 2, whose names end in 2 and 3. A count of 1
        // leaves the first take alone, and 0 throws, as the range's length would be negative. The
        // clip returned is the first of the group.
        return SoundClip.AsTakes([first, .. Enumerable.Range(1, count - 1).Select(i => take(i).Like(first, room, $"{name}{i + 1}"))])[0];
    }

    /// <summary>Takes of one sound, so that repeats don't tire the ear.</summary>
    private static SoundClip[] Takes(string name, int count, float peak, float room, Func<int, Sound> take) =>
        [.. Enumerable.Range(0, count).Select(i => take(i).Clip(peak, room, $"{name}{i + 1}"))];
}
