/*
 * Composes the game's looping tracks in code from chord names, note strings and synthesised
 * voices. Each property builds a Score with one chord to a bar, lays melodies, figures and rhythms
 * over it, and renders it with Loop on first read; the clip is then kept. Sections are eight bars
 * long, and the whole number before a tune is the bar where it enters, so the chord strings and
 * those entries must change together. The constants below hold the material that a track uses more
 * than once.
 */
using static Grimlet.Content.Synth;

namespace Grimlet.Content;

/// <summary>The loops. Each has a tune, an answer to it, and the tune again in fuller dress.</summary>
public static class Music
{
    /// <summary>A tiptoeing waltz.</summary>
    public static SoundClip Menu =>
        field ??= new Score(246, 6, MenuChords + " Bb F Gm Dm Bb F Gm A " + MenuChords + " Gm Dm A Dm Gm Dm A A")
        .Melody(Flute, 0.5f, 0.15f, 0, MenuTune)
        .Melody(Reed, 0.36f, -0.15f, 8,
            "D5:3 C5 Bb4:2 | C5:2 A4:2 F4:2 | G4 A4 Bb4:2 D5:2 | A4:4 -:2 | "
            + "F5:3 E5 D5:2 | C5:2 F5:2 A4:2 | Bb4:2 A4 G4 E4:2 | A4:4 -:2")
        .Melody(Flute, 0.45f, 0.15f, 16, MenuTune)
        .Melody(Bell, 0.14f, -0.4f, 16, MenuTune, octaves: 1)
        .Melody(Bell, 0.3f, 0.2f, 24,
            "Bb5:2 G5:2 D5:2 | A5:2 F5:2 D5:2 | E5 F5 G5:2 C#5:2 | D5:6 | "
            + "Bb5:2 D6:2 Bb5:2 | A5:4 F5:2 | E5:2 G5:2 F5 E5 | C#5:2 A4:2 -:2")
        .Figure(Bass, 0.5f, 0, 2, "1_....").Figure(Pluck, 0.2f, -0.35f, 3, "..C.C.").Figure(Strings, 0.12f, 0.4f, 3, "C_____", 8..)
        .Rhythm(Drum(70, 0.3f), 0.3f, 0, "X.....").Rhythm(Cymbal(0.08f), 0.2f, 0.5f, "..X.Xx", 8..)
        .Loop();

    /// <summary>Busy hands and an eye on the road.</summary>
    public static SoundClip Construction => field ??= new Score(200, 8, BuildChords + " F G Am Am F G E E " + BuildChords)
        .Melody(Pluck, 0.6f, 0.2f, 0, BuildTune)
        .Melody(Flute, 0.4f, -0.2f, 8,
            "A5:4 F5:2 C5:2 | D5:3 G5 B5:4 | A5:2 G5 E5 C5:2 D5:2 | E5:6 -:2 | "
            + "F5:3 G5 A5:2 C6:2 | B5:4 G5:2 D5:2 | E5:2 F5:2 G#5:2 B5:2 | E5:4 -:4")
        .Melody(Reed, 0.28f, -0.2f, 16, BuildTune).Melody(Pluck, 0.45f, 0.3f, 16, BuildTune)
        .Figure(Bass, 0.5f, 0, 2, "1_..5_..").Figure(Strings, 0.11f, -0.4f, 3, "C_______").Figure(Pluck, 0.15f, 0.5f, 3, ".5.8.5.3", 8..)
        .Rhythm(Drum(65, 0.3f), 0.35f, 0, "X...x...").Rhythm(Knock(620), 0.14f, -0.5f, "..X...Xx")
        .Loop();

    /// <summary>A hunting jig.</summary>
    public static SoundClip Forest =>
        field ??= new Score(330, 6, Twice(ForestChords) + " " + Twice("G D Em Bm C G Am B") + " " + Twice(ForestChords))
        .Melody(Horn, 0.5f, -0.1f, 0, ForestTune).Melody(Flute, 0.5f, 0.2f, 8, ForestTune, octaves: 1)
        .Melody(Flute, 0.5f, 0.2f, 16, ForestAnswer).Melody(Reed, 0.4f, -0.2f, 24, ForestAnswer)
        .Melody(Pluck, 0.6f, 0.2f, 32, ForestTune).Melody(Horn, 0.5f, -0.2f, 40, ForestTune)
        .Melody(Flute, 0.3f, 0.3f, 40, ForestTune, octaves: 1)
        .Figure(Bass, 0.55f, 0, 2, "1_15_5").Figure(Pluck, 0.2f, -0.45f, 3, "158358").Figure(Strings, 0.12f, 0.45f, 3, "C_____", 8..)
        .Rhythm(Drum(62, 0.3f), 0.6f, 0, "X..X.x").Rhythm(Snare(), 0.28f, 0.2f, "..xX.x", 8..)
        .Rhythm(Cymbal(0.07f), 0.2f, -0.4f, "XxxXxx", 16..)
        .Loop();

    /// <summary>Bones dancing on the graves.</summary>
    public static SoundClip Marsh => field ??= new Score(232, 8, MarshChords + " Ab Eb Fm Cm Ab Db G G " + MarshChords)
        .Melody(Reed, 0.45f, -0.1f, 0, MarshTune)
        .Melody(Ghost, 0.4f, 0.2f, 8,
            "C6:6 Eb6:2 | Bb5:6 G5:2 | Ab5:3 G5 F5:2 Ab5:2 | G5:6 -:2 | "
            + "Eb6:4 C6:2 Ab5:2 | Db6:4 F6:4 | D6:4 B5:2 Ab5:2 | G5:6 -:2")
        .Melody(Reed, 0.4f, -0.2f, 16, MarshTune).Melody(static (hertz, _) => Knock(hertz), 0.35f, 0.35f, 16, MarshTune, octaves: 1)
        .Figure(Bass, 0.6f, 0, 2, "1.5.8.5.").Figure(Pluck, 0.17f, 0.4f, 3, ".C.C.C.C").Figure(Strings, 0.13f, -0.45f, 3, "C_______", 8..)
        .Figure(Bell, 0.2f, -0.3f, 3, "1_______", ..8)
        .Rhythm(Drum(55, 0.35f), 0.55f, 0, "X...X..x").Rhythm(Knock(880), 0.14f, 0.5f, "..X.xxX...X..xXx")
        .Rhythm(Snare(), 0.2f, -0.2f, "..X...X.", 8..)
        .Loop();

    /// <summary>Bells and a far horn over driven snow.</summary>
    public static SoundClip Frost => field ??= new Score(248, 8, FrostChords + " G A Bm Bm G A F# F# " + FrostChords)
        .Melody(Bell, 0.5f, 0.15f, 0, FrostTune)
        .Melody(Horn, 0.55f, -0.2f, 8,
            "D4:4 G4:2 B4:2 | A4:6 E4:2 | F#4:3 B4 D5:2 C#5:2 | B4:6 -:2 | "
            + "B4:4 D5:2 G5:2 | E5:4 C#5:2 A4:2 | A#4:4 C#5:4 | F#4:6 -:2")
        .Melody(Flute, 0.45f, 0.2f, 16, FrostTune).Melody(Horn, 0.4f, -0.25f, 16, FrostTune, octaves: -1)
        .Figure(Bass, 0.55f, 0, 2, "1__1__5_").Figure(Pluck, 0.2f, -0.45f, 3, "158T8585").Figure(Strings, 0.15f, 0.45f, 3, "C_______")
        .Rhythm(Drum(58, 0.35f), 0.6f, 0, "X..X..x.").Rhythm(Cymbal(0.1f), 0.22f, 0.4f, "XxxxXxxxXxxxXxxx")
        .Rhythm(Snare(), 0.26f, -0.2f, "....X..x", 8..)
        .Loop();

    /// <summary>War drums under a red sky.</summary>
    public static SoundClip Ash => field ??= new Score(276, 8, Twice(AshChords) + " Gm Dm Eb Dm Gm Bb A A " + AshChords)
        .Melody(Horn, 0.6f, -0.1f, 0, AshTune, octaves: -1).Melody(Horn, 0.5f, -0.1f, 8, AshTune)
        .Melody(Reed, 0.45f, 0.2f, 16,
            "G5:3 A5 Bb5:2 G5:2 | A5:4 F5:2 D5:2 | Eb5 F5 G5:2 Bb5:2 G5:2 | A5:6 -:2 | "
            + "D6:3 C6 Bb5:2 G5:2 | F5:2 Bb5:2 D6:4 | C#6:2 Bb5 A5 G5:2 E5:2 | A5:6 -:2")
        .Melody(Horn, 0.45f, -0.3f, 24, AshTune, octaves: -1).Melody(Reed, 0.35f, 0.3f, 24, AshTune, octaves: 1)
        .Figure(Bass, 0.55f, 0, 2, "11.11.51").Figure(Horn, 0.13f, 0.45f, 3, "C..C..C.", 8..).Figure(Strings, 0.14f, -0.45f, 3, "C_______")
        .Rhythm(Drum(48, 0.45f), 0.75f, 0, "X..X..X.").Rhythm(Drum(115, 0.2f), 0.35f, -0.35f, "..xx..x.x.xx..Xx")
        .Rhythm(Snare(), 0.3f, 0.25f, "....X.......X.xx", 8..).Rhythm(Cymbal(1.2f), 0.2f, 0.4f, "X", 24..)
        .Loop();

    /// <summary>
    /// Reading this builds all the loops not yet made, so the first call carries the whole cost of
    /// composing. Later calls make a new list of the same clips.
    /// </summary>
    public static IReadOnlyList<SoundClip> All => [Menu, Construction, Forest, Marsh, Frost, Ash];

    /// <summary>
    /// Eight bars, used for bars 0 to 7 and 16 to 23, the places where MenuTune enters. Menu writes
    /// out the other sixteen itself, for 32 in all, and ends on A, which leads back to the opening
    /// Dm.
    /// </summary>
    private const string MenuChords = "Dm Dm Gm A Dm Bb A Dm";
    /// <summary>
    /// A note is its name, its octave and, after the colon, its length in beats; without a number
    /// it lasts one, and a dash is a rest. Each bar fills the 6 beats given to Score: A4:2 D5:2 E5
    /// F5 is 2 + 2 + 1 + 1.
    /// </summary>
    private const string MenuTune =
        "A4:2 D5:2 E5 F5 | A5:3 G#5 A5:2 | G5:2 Bb5:2 G5 D5 | E5:4 -:2 | "
        + "F5:2 E5 D5 A4:2 | Bb4:2 D5:2 F5:2 | E5:2 A4 B4 C#5:2 | D5:4 -:2";

    /// <summary>
    /// Opens and closes Construction's 24 bars. The middle eight end on E, which pulls back to the
    /// Am that starts this again.
    /// </summary>
    private const string BuildChords = "Am Am C G Am F E Am";
    /// <summary>
    /// Bars of 8 beats. The second opens with a rest of one, which counts: 1 + 1 + 1 + 1 + 2 + 2.
    /// The G# in the seventh belongs to the E chord there, so tune and chords can't be altered
    /// separately.
    /// </summary>
    private const string BuildTune =
        "A4:2 C5 D5 E5:2 A4:2 | - E5 D5 C5 B4:2 A4:2 | G4:2 C5 D5 E5:2 G5:2 | D5:6 -:2 | "
        + "E5:2 A5 G5 E5:2 C5:2 | F5:2 E5 D5 C5:2 A4:2 | B4:2 E5 D5 B4:2 G#4:2 | A4:6 -:2";

    /// <summary>
    /// Doubled by Twice at both ends of Forest, giving bars 0 to 15 and 32 to 47. That lets
    /// ForestTune be played twice in a row each time, by different voices.
    /// </summary>
    private const string ForestChords = "Em Em D D Em C D Em";
    /// <summary>
    /// Mostly a long note and a short one, 2 + 1, twice to the bar of 6, which gives the jig its
    /// lilt.
    /// </summary>
    private const string ForestTune =
        "E4:2 G4 B4:2 B4 | E5:3 B4:3 | A4:2 F#4 D4:2 F#4 | A4 B4 A4 F#4:3 | "
        + "E4:2 G4 B4:2 D5 | E5:2 D5 C5:2 G4 | A4 B4 A4 F#4:2 D4 | E4:5 -";
    /// <summary>
    /// Written over G D Em Bm C G Am B, which Forest repeats for bars 16 to 31. The last bar spells
    /// out the B chord, B D# F#, and so leads back to Em at bar 32.
    /// </summary>
    private const string ForestAnswer =
        "G5:3 D5:2 G5 | F#5 G5 A5 F#5:2 D5 | E5:2 G5 B5:2 G5 | F#5:5 - | "
        + "E5 F#5 G5 E5:2 C5 | D5:2 G5 B5:3 | A5 G5 F#5 E5:2 C5 | B4:2 D#5 F#5:3";

    /// <summary>
    /// Covers bars 0 to 7 and 16 to 23 of Marsh. The eight between them end with two bars of G,
    /// which lead home to Cm.
    /// </summary>
    private const string MarshChords = "Cm Cm Fm G Cm Ab G Cm";
    /// <summary>
    /// The rests between single beats make it hop, and each counts towards the 8 beats. On its
    /// return at bar 16 a knock doubles it an octave up; that voice ignores the length of a note,
    /// so long and short ones sound alike.
    /// </summary>
    private const string MarshTune =
        "C5 - Eb5 - G5:2 F#5 G5 | Eb5 - C5 - G4:3 - | F4 - Ab4 - C5:2 Db5 C5 | B4:2 D5:2 G4:3 - | "
        + "C5 - Eb5 - G5:2 Ab5 G5 | Eb5:2 C5 Ab4 C5:2 Eb5:2 | D5 Eb5 D5 B4 G4:2 B4:2 | C5:4 -:4";

    /// <summary>
    /// Opens and closes Frost. The section between ends on two bars of F#, which resolve to the
    /// first Bm here.
    /// </summary>
    private const string FrostChords = "Bm G D A Bm Em F# Bm";
    /// <summary>
    /// Played by the bell at bar 0, then at bar 16 by the flute as written and the horn an octave
    /// lower, so the opening F#5 sounds with F#4.
    /// </summary>
    private const string FrostTune =
        "F#5:3 B5:3 F#5:2 | G5:3 F#5 D5:4 | A5:3 F#5:3 D5:2 | E5:6 -:2 | "
        + "F#5:3 B5:3 D6:2 | B5:3 G5 E5:2 G5:2 | F#5:3 E5 C#5:2 A#4:2 | B4:6 -:2";

    /// <summary>
    /// Ash doubles it at the start and adds it once more at the end, for bars 0 to 15 and 24 to 31,
    /// with the reed's own tune over other chords in between.
    /// </summary>
    private const string AshChords = "Dm Dm Eb Dm Dm Bb Eb Dm";
    /// <summary>
    /// Written in the middle of its range, since Ash shifts it both ways: the first D4 is D3 at bar
    /// 0, D4 at bar 8, and D3 with D5 at bar 24.
    /// </summary>
    private const string AshTune =
        "D4:3 A4:3 D4:2 | F4 G4 A4:2 G4 F4 D4:2 | Eb4:3 Bb4:3 G4:2 | A4:6 -:2 | "
        + "D5:3 A4:3 C5:2 | Bb4:2 A4 G4 F4:2 D4:2 | Eb4:2 G4:2 F4:2 Eb4:2 | D4:6 -:2";

    /// <summary>
    /// The space matters: without it the last chord and the first would run together, as in EmEm,
    /// and a bar would be lost.
    /// </summary>
    private static string Twice(string chords) => $"{chords} {chords}";

    /// <summary>
    /// Sounds 0.2 s longer than the note is written, so each one trails into the next. Voices are
    /// called with pitch first and length second, while Sine takes them the other way round.
    /// </summary>
    private static Sound Ghost(float hertz, float seconds) => Sine(seconds + 0.2f, hertz, vibrato: 0.018f).Envelope(0.15f, 0.3f);
}
