using static Grimlet.Content.Synth;

namespace Grimlet.Content;

// The smaller moments of a battle and of the menus: grimlets showing off, the phases turning, the wheel's pegs.
public static partial class Sounds
{
    /// <summary>The heavy gladiator's laugh: a belly laugh that shakes as it falls.</summary>
    public static SoundClip Laugh => field ??= (Drum(70, 0.18f) * 0.5f
        + Series(5, 0.17f, i => Cry(0.14f, 150 - 9 * i, 128 - 9 * i, i == 4 ? "ao" : "oa", 0.55f) * (1 - 0.1f * i))
        + Series(3, 0.34f, i => Drum(62, 0.12f) * (0.4f - 0.1f * i)).At(0.02f)).Clip(0.5f, 0.25f);

    /// <summary>A jeer in each throat, sung up and down, with a clap: a grimlet showing off. Indexed by <see cref="Throat"/>.</summary>
    public static SoundClip[] Taunts => field ??= [.. Enum.GetValues<Throat>().Select(throat =>
    {
        var (hertz, vowels, rasp, room) = VoiceOf(throat);
        return (Cry(0.16f, hertz * 1.2f, hertz * 1.3f, vowels[..1], rasp) + Cry(0.14f, hertz, hertz * 0.95f, vowels, rasp).At(0.2f)
            + Cry(0.3f, hertz * 1.35f, hertz * 1.1f, vowels, rasp).At(0.38f)
            + Series(2, 0.38f, _ => Clap) * 0.8f).Clip(0.32f * MathF.Pow(10, TauntTrim(throat) / 20), room, $"Taunt{throat}");
    })];

    /// <summary>A shield brought up to cover: the swing, the thud of its boss on the arm and the ring of its rim.</summary>
    public static SoundClip TakeCover => field ??= (Whoosh(0.16f, 500, 1700, 7) * 0.5f + (Drum(95, 0.16f) + Knock(240) * 0.8f
        + Clang(610, 0.3f) * 0.22f + Creak(0.14f, 85, 60) * 0.15f).At(0.12f)).Clip(0.5f, 0.12f);

    /// <summary>Grimlets cheering the archer's fall: a crowd of throats, claps and giggles.</summary>
    public static SoundClip Cheer => field ??= (
        Series(6, 0.045f, i => Cry(0.55f - 0.04f * i, 140 + 95 * i, (140 + 95 * i) * 1.4f, i % 2 == 0 ? "ea" : "oa", 0.4f) * 0.7f)
        + Series(7, 0.13f, i => Clap * (0.7f + 0.05f * (i % 3))).At(0.2f)
        + Series(4, 0.2f, i => Cry(0.3f, 320 + 60 * i, 260 + 40 * i, "ao", 0.5f) * 0.45f).At(0.55f)
        + Giggle(560).At(0.9f) * 0.35f + Drum(65, 0.3f) * 0.5f).Clip(0.45f, 0.3f);

    /// <summary>Poison biting once: a sizzle and two bubbles.</summary>
    public static SoundClip PoisonTick => field ??= (Hiss(0.16f, 4).BandPass(2600, 1100, 1.6f).Struck(3) * 1.6f
        + Bubble(310) * 0.6f + Bubble(450).At(0.05f) * 0.45f + Drum(150, 0.06f) * 0.35f).Clip(0.4f, 0.08f);

    /// <summary>Frost closing over a grimlet: a crackle running up, a glassy ring and a cold breath.</summary>
    public static SoundClip Frozen => field ??= (Crackle(0.35f, 240, 2400, 6).Envelope(0.05f, 0.1f) * 1.2f
        + Crackle(0.3f, 160, 4800, 7).At(0.12f) * 0.7f + Whoosh(0.45f, 5200, 2600, 8) * 0.25f + Drum(120, 0.1f) * 0.4f
        + Series(3, 0.07f, i => Bell(2300 + 450 * i, 0.08f)).At(0.18f) * 0.2f).Clip(0.42f, 0.25f);

    /// <summary>The ectoplasm of a construction phase flowing in: a ghostly breath, bubbles and bells.</summary>
    public static SoundClip EctoplasmGranted => field ??= (Whoosh(0.6f, 350, 2200, 9) * 0.45f
        + Sine(0.7f, 300, 600, 0.02f).Envelope(0.1f, 0.4f) * 0.1f + Series(5, 0.06f, i => Bubble(340 + 90 * i)) * 0.4f
        + Notes("D5 A5 D6", 0.08f, 0.35f, Bell).At(0.12f) * 0.35f + Knock(620).At(0.1f) * 0.3f).Clip(0.42f, 0.3f);

    /// <summary>A wave beaten, with more to come: a short call on the horns and a drum.</summary>
    public static SoundClip WaveCleared => field ??= (Series(3, 0.08f, _ => Snare(0.06f)) * 0.45f
        + Notes("A3 D4 F#4", 0.09f, 0.08f, Horn) * 0.8f + (Notes("A4 D4", 0, 0.45f, Horn) * 0.6f + Drum(70, 0.35f)
            + Cymbal(0.7f) * 0.6f).At(0.27f)).Clip(0.55f, 0.35f);

    /// <summary>The construction phase begun, as its banner drops in: a swish, two hammer taps and a plucked call.</summary>
    public static SoundClip BuildPhase => field ??= (Whoosh(0.28f, 700, 2200, 10) * 0.45f + (Knock(300) + Knock(370).At(0.12f)
        + Clang(1150, 0.25f).At(0.12f) * 0.25f + Notes("D4 A4", 0.08f, 0.28f, Pluck).At(0.02f) * 0.6f).At(0.2f)).Clip(0.5f, 0.2f);

    /// <summary>The GO banner: a crack of the drum and a horn's stab.</summary>
    public static SoundClip Go => field ??= (Snare(0.12f) + Drum(80, 0.25f) + Notes("A4 D5", 0, 0.22f, Horn) * 0.6f
        + Whoosh(0.22f, 1200, 5000, 11) * 0.35f).Clip(0.6f, 0.25f);

    /// <summary>A tower that may now be upgraded: a soft glint.</summary>
    public static SoundClip Upgradeable => field ??= (Knock(760) * 0.3f + Notes("A5 D6", 0.06f, 0.3f, Bell) * 0.4f
        + Whoosh(0.3f, 2000, 6000, 12) * 0.2f + Sparkle.At(0.08f) * 0.25f).Clip(0.4f, 0.3f);

    /// <summary>A level's stars rising on the map: plucks climbing to a sparkle.</summary>
    public static SoundClip MapStars => field ??= (Whoosh(0.5f, 600, 4800, 13) * 0.35f
        + Notes("D5 F#5 A5 D6", 0.07f, 0.3f, Pluck) * 0.55f + Drum(140, 0.1f) * 0.35f
        + Sparkle.At(0.28f) * 0.35f).Clip(0.48f, 0.3f);

    /// <summary>A prize collected: swept up, a few coins and the pouch closed.</summary>
    public static SoundClip Collect => field ??= (Whoosh(0.2f, 2500, 800, 14) * 0.4f + Jingle(4).At(0.08f) * 0.45f
        + (Drum(130, 0.12f) + Knock(420) * 0.6f + Notes("A4 D5", 0.05f, 0.2f, Pluck) * 0.45f).At(0.18f)).Clip(0.48f, 0.15f);

    /// <summary>Gems paid out, falling one upon another.</summary>
    public static SoundClip GemsPaid => field ??= (Series(5, 0.045f, i => Bell(3100 - 260 * i, 0.06f) * (0.5f - 0.06f * i))
        + Knock(880) * 0.35f + Whoosh(0.25f, 4200, 1500, 15) * 0.25f + Drum(170, 0.08f).At(0.2f) * 0.3f).Clip(0.42f, 0.2f);

    /// <summary>The wheel shoved into its turn.</summary>
    public static SoundClip WheelShove => field ??= (Knock(220) + Drum(100, 0.15f) * 0.5f + Creak(0.25f, 60, 120) * 0.3f
        + Whoosh(0.7f, 300, 1600, 16) * 0.6f).Clip(0.7f, 0.15f);

    /// <summary>A peg of the wheel passing the pointer's flap, in two takes that alternate.</summary>
    public static SoundClip[] WheelPegs => field ??= Takes("WheelPeg", 2, 0.55f, 0.06f, i =>
        Knock(i == 0 ? 1050 : 920) + Clang(2600 - 300 * i, 0.05f) * 0.15f + Hiss(0.015f, 17 + i).BandPass(5000).Struck() * 0.4f);

    /// <summary>The wheel come to rest: the flap settles and the wheel's weight sits.</summary>
    public static SoundClip WheelHalt => field ??= (Knock(700) * 0.6f + Knock(520).At(0.07f) * 0.4f + Drum(110, 0.2f) * 0.6f
        + Clang(1400, 0.2f).At(0.07f) * 0.2f).Clip(0.65f, 0.2f);

    /// <summary>
    /// Decibels that bring each jeer to the same loudness, as measured: at one peak a low throat, or a large room, is heard
    /// fainter than a shrill one.
    /// </summary>
    private static float TauntTrim(Throat throat) => throat switch
    {
        Throat.Squeaky => -2,
        Throat.Hearty => 0.3f,
        Throat.Tinny => 1.1f,
        Throat.Shrill => -1.7f,
        Throat.Brash => 0.1f,
        Throat.Booming => 2.3f,
        Throat.Wild => -0.2f,
        Throat.Gruff => 1.6f,
        Throat.Bellowing => 3.9f,
        Throat.Stern => 1.6f,
        Throat.Clipped => -1.1f,
        Throat.Fierce => -0.6f,
        Throat.Hissing => -1.1f,
        Throat.Chanting => 2.9f,
        _ => 1.8f,
    };

    private static Sound Clap => Hiss(0.05f, 21).BandPass(1400, resonance: 1.2f).Struck(4) * 1.5f + Knock(900) * 0.2f;
}
