/*
 * Mixes the sounds of a fight, from horn calls to blows, shots, spells and breaking things, out of
 * the parts that Synth makes. In a mix, + lays parts over one another, * weighs one against the
 * rest and At delays it; Clip or Loop then closes the mix, Clip taking the peak and the room. The
 * public getters build their sound on the first read and keep it in their backing field, while the
 * private ones are ingredients made afresh at each use. Varied gives one clip that stands for
 * takes of like loudness, and Takes gives an array of takes that share one peak. All finds the
 * public properties by reflection, so a new one joins it without being listed.
 */
using static Grimlet.Content.Synth;

namespace Grimlet.Content;

public static partial class Sounds
{
    /// <summary>
    /// The two drum strokes are spaced 0.42 s apart, the same time as the second chord's delay, so
    /// that each chord falls on a stroke. Change both numbers together.
    /// </summary>
    public static SoundClip WaveHorn => field ??= (Notes("D3 A2", 0, 0.4f, Horn) + Notes("A3 D3", 0, 1.15f, Horn).At(0.42f)
        + Series(2, 0.42f, _ => Drum(50, 0.6f))).Clip(0.62f, 0.55f);

    /// <summary>
    /// Three notes 0.14 s apart fill the time up to 0.42, where the first chord enters. The ten
    /// snare strokes keep the same step and start their last at 1.26, so the roll leads straight
    /// into the closing chord, drum and cymbal at 1.42. The last group is bracketed so that one At
    /// moves it whole.
    /// </summary>
    public static SoundClip Victory => field ??= (
        Notes("A3 D4 F#4", 0.14f, 0.12f, Horn) + Notes("A4 F#4 D4", 0, 0.38f, Horn).At(0.42f) * 0.6f
            + Notes("B4 G4 D4", 0, 0.24f, Horn).At(0.86f) * 0.6f
        + Notes("C#5 A4 E4", 0, 0.24f, Horn).At(1.14f) * 0.6f + Series(10, 0.14f, _ => Snare()) * 0.35f
        + (Notes("D5 A4 F#4 D3", 0, 1.6f, Horn) * 0.6f + Drum(55, 0.8f) + Cymbal(2) + Sparkle * 0.5f).At(1.42f)).Clip(0.65f, 0.45f);

    /// <summary>
    /// The falling notes start at 0, 0.45 and 0.9, and the next step, 1.35, brings the low chord,
    /// the bell and the second drum stroke together. A change of the step moves that meeting point,
    /// which is written four times here. The giggle waits until 2.3, when the blow has had its
    /// moment.
    /// </summary>
    public static SoundClip Defeat => field ??= (
        Notes("A3 G#3 G3", 0.45f, 0.42f, Horn) + Notes("F3 D3 D2", 0, 1.6f, Horn).At(1.35f) * 0.7f
            + Bell(Pitch("D3"), 2.5f).At(1.35f) * 0.6f
        + Series(2, 1.35f, _ => Drum(45, 0.9f)) + Giggle(430).At(2.3f) * 0.35f).Clip(0.58f, 0.5f);

    /// <summary>
    /// The knock comes 0.08 s in, while the 0.22 s whoosh is still rising.
    /// </summary>
    public static SoundClip BowRaise => field ??= (Whoosh(0.22f, 700, 1800) * 0.6f + Knock(520).At(0.08f) * 0.4f).Clip(0.2f);

    /// <summary>
    /// The creak climbs from 38 to 95 and lasts 0.75 s, well past the whoosh, so the end of the
    /// clip is creak alone.
    /// </summary>
    public static SoundClip BowDraw => field ??= (Creak(0.75f, 38, 95) + Whoosh(0.3f, 2400, 3400) * 0.25f + Knock(800) * 0.25f).Clip(0.26f);

    /// <summary>
    /// An array, so the reader chooses the take. The pluck steps through 98, 109 and 120, and the
    /// whoosh starts lower each time, at 4200, 3900 and 3600, but ends at 900 in all three.
    /// </summary>
    public static SoundClip[] ArrowReleases => field ??= Takes("ArrowRelease", 3, 0.62f, 0.1f, i =>
        Pluck(98 + 11 * i, 0.1f).Driven(2) + Drum(130, 0.09f) * 0.8f + Snare(0.04f) * 0.7f + Whoosh(0.34f, 4200 - 300 * i, 900, i) * 0.7f);

    /// <summary>An arrow that finds only the ground.</summary>
    public static SoundClip ArrowMiss => field ??= Varied("ArrowMiss", 3, 0.65f, 0.08f, i => Knock(140 + 12 * i) * 0.7f
        + Drum(85 + 6 * i, 0.12f) * 0.4f + Hiss(0.1f, 6 + i).BandPass(480 + 40 * i, 320, 1.2f).Struck(5) * 2.4f
        + Crackle(0.2f, 160, 900 + 60 * i, i + 1).Struck(3) * 1.1f + Quiver.At(0.01f) * 0.4f);

    /// <summary>An explosive arrow going off.</summary>
    public static SoundClip ArrowBlast =>
        field ??= (Boom(0.55f, 75) + Crackle(0.4f, 120, 1800).Struck(3) * 0.6f + Snare(0.06f) * 0.5f).Clip(0.5f, 0.25f);

    /// <summary>An arrow of an element bursting over an area.</summary>
    public static SoundClip ArrowBurst => field ??= (Whoosh(0.35f, 3000, 600) * 0.6f + Drum(90, 0.25f) * 0.8f
        + Notes("E5 B5", 0.03f, 0.3f, Bell).Tremolo(13, 0.5f) * 0.3f + Hiss(0.3f).BandPass(1800, 700).Struck(4) * 0.8f).Clip(0.58f, 0.25f);

    /// <summary>Shafts knocking in the quiver as another kind is drawn.</summary>
    public static SoundClip ChangeArrow => field ??= (Series(3, 0.035f, i => Knock(560 + 140 * i) * (0.6f - 0.1f * i))
        + Whoosh(0.16f, 1200, 2600, 3) * 0.35f + Pluck(196, 0.05f).At(0.1f) * 0.3f).Clip(0.45f, 0.05f);

    /// <summary>A sheaf of arrows slid into the quiver, and the gems paid for it.</summary>
    public static SoundClip QuiverRefill => field ??= (Whoosh(0.25f, 900, 2800, 5) * 0.25f
        + Series(7, 0.032f, i => Knock(520 + i * 170 % 420) * (0.9f - 0.08f * i) + Clang(1900 + i * 310 % 700, 0.05f) * 0.12f).At(0.1f)
        + Drum(100, 0.12f).At(0.32f) * 0.6f + Notes("D5 A5 D6", 0.06f, 0.3f, Bell).At(0.34f) * 0.3f).Clip(0.45f, 0.2f);

    /// <summary>A quest done in the middle of a fight: a short call as its toast slides in, softer than claiming it.</summary>
    public static SoundClip QuestDone => field ??= (Whoosh(0.3f, 700, 2600, 6) * 0.3f + Notes("A4 D5", 0.09f, 0.2f, Pluck) * 0.6f
        + Notes("D5 A5", 0.09f, 0.35f, Horn).At(0.04f) * 0.25f + Sparkle.At(0.2f) * 0.3f).Clip(0.36f, 0.3f);

    /// <summary>A fireball landing: a soft thump swallowed by flame.</summary>
    public static SoundClip FireballLanding => field ??= Varied("FireballLanding", 3, 0.48f, 0.2f, i => Boom(0.45f + 0.04f * i, 55 + 5 * i) * 0.7f
        + Hiss(0.6f, i + 1).BandPass(900 - 80 * i, 300, 0.8f).Struck(2) * 1.8f + Crackle(0.6f, 90 + 15 * i, 2600, i + 1).Struck(2) * 0.7f);

    /// <summary>A cannon's shell bursting where it lands.</summary>
    public static SoundClip ShellBurst => field ??= Varied("ShellBurst", 3, 0.45f, 0.25f,
        i => Boom(0.5f + 0.04f * i, 62 - 4 * i) + Rubble(0.5f, 2 * i + 1).At(0.03f) * 0.5f + Clang(620 + 55 * i, 0.25f) * 0.2f);

    /// <summary>A plant's spit splashing.</summary>
    public static SoundClip SpitSplash => field ??= Varied("SpitSplash", 3, 0.52f, 0.1f, i => Hiss(0.25f, i + 1).BandPass(700 + 60 * i, 2200, 1.4f)
        .Struck(4) * 2.2f + Series(4, 0.04f, j => Bubble(260 + 30 * i + j * 110 % 240)) * 0.6f + Drum(120 + 10 * i, 0.1f) * 0.4f);

    /// <summary>An arrow in cloth and what is under it: a dull thump, the slap of the cloth, the shaft trembling.</summary>
    public static SoundClip ClothImpact => field ??= Varied("ClothImpact", 3, 0.7f, 0.08f, i => Drum(95 + 9 * i, 0.2f).Driven(2) * 0.6f
        + Knock(290 + 45 * i) * 0.8f + Hiss(0.1f, i + 3).BandPass(620 + 90 * i, 380, 1.4f).Struck(4) * 2.2f
        + Hiss(0.08f, i + 1).BandPass(1300 + 150 * i).Struck() * 1.6f + Quiver.At(0.02f) * 0.3f);
    /// <summary>
    /// Each take rings higher and shorter: 760 for 0.4 s, about 806 for 0.36 s, about 851 for 0.32
    /// s.
    /// </summary>
    public static SoundClip MetalImpact => field ??= Varied("MetalImpact", 3, 0.75f, 0.15f,
        i => Clang(760 * (1 + 0.06f * i), 0.4f - 0.04f * i) + Drum(120 + 12 * i, 0.14f) + Quiver * 0.15f);
    /// <summary>
    /// The bells play a rising fifth in each take, from A5, B5 or G5. The last arm of the switch
    /// takes any further index, so a fourth take would repeat the notes of the third.
    /// </summary>
    public static SoundClip HeadShot => field ??= Varied("HeadShot", 3, 0.72f, 0.25f, i => Knock(330 + 25 * i) * 1.2f
        + Drum(62 + 5 * i, 0.35f).Driven(2.5f) + Snare(0.1f - 0.01f * i)
        + Notes(i switch { 0 => "A5 E6", 1 => "B5 F#6", _ => "G5 D6" }, 0.07f, 0.35f, Bell).At(0.04f) * 0.55f);
    /// <summary>
    /// The cry falls to 95 from 165 in the first take and from 145 in the second, on other vowels.
    /// It starts 0.03 s late to let the drum's blow be heard first.
    /// </summary>
    public static SoundClip[] ArcherHurt => field ??= Takes("ArcherHurt", 2, 0.65f, 0.3f,
        i => Drum(60, 0.4f).Driven(2) + Cry(0.55f, 165 - 20 * i, 95, i == 0 ? "ao" : "eu").At(0.03f));

    /// <summary>
    /// Knocks at 0, 0.12 and 0.24 s climb through 250, 290 and 330, and the clang at 0.38 falls
    /// about where a fourth would. The hiss is multiplied by 4 because a low-pass at 200 to 500
    /// leaves little of the noise.
    /// </summary>
    public static SoundClip Construct => field ??= (Hiss(0.6f).LowPass(200, 500).Envelope(0.05f, 0.4f) * 4
        + Series(3, 0.12f, i => Knock(250 + 40 * i)) + Clang(1100, 0.4f).At(0.38f) * 0.5f).Clip(0.52f, 0.2f);

    /// <summary>Hammer strokes, then the tower grows a level.</summary>
    public static SoundClip TowerUpgrade => field ??= (Series(2, 0.1f, i => Clang(880 + 110 * i, 0.25f) * 0.5f + Knock(300))
        + Notes("D4 A4 D5", 0.08f, 0.35f, Horn).At(0.22f) * 0.45f + Sparkle.At(0.4f) * 0.35f).Clip(0.56f, 0.25f);

    /// <summary>A tower or an object sold: taken apart, and the coins back in the pouch.</summary>
    public static SoundClip Sale => field ??= (Creak(0.3f, 90, 55) * 0.35f + Series(2, 0.1f, i => Knock(300 - 60 * i)) * 0.6f
        + Jingle(5).At(0.2f) * 0.7f).Clip(0.5f, 0.15f);

    /// <summary>A mushroom wilting away.</summary>
    public static SoundClip Wither => field ??= (Sine(0.7f, 520, 140, 0.05f).Envelope(0.02f, 0.4f) * 0.35f
        + Hiss(0.7f).BandPass(1400, 300, 1.5f).LowPass(2500, 900).Envelope(0.05f, 0.5f) * 1.8f + Bubble(110).At(0.5f) * 0.5f).Clip(0.3f, 0.2f);
    /// <summary>
    /// The knocks step down through 260, 220 and 180, where those of Construct step up.
    /// </summary>
    public static SoundClip Demolish =>
        field ??= (Drum(55, 0.5f) + Rubble(0.8f) + Series(3, 0.13f, i => Knock(260 - 40 * i)) * 0.6f).Clip(0.52f, 0.2f);

    /// <summary>
    /// The knock is the arm's stop, so the flight, whoosh and crackle alike, waits until 0.1 s. The
    /// whoosh's sweep narrows with the take, from 300 to 1100 in the first and from 380 to 940 in
    /// the third.
    /// </summary>
    public static SoundClip CatapultThrow => field ??= Varied("CatapultThrow", 3, 0.72f, 0.15f, i => Knock(150 + 15 * i)
        + Creak(0.2f, 120 - 10 * i, 60) * 0.4f + Whoosh(0.5f + 0.04f * i, 300 + 40 * i, 1100 - 80 * i, i + 1).At(0.1f) * 0.8f
        + Crackle(0.5f, 40, 2500, i + 1).Struck(2).At(0.1f) * 0.3f);
    /// <summary>
    /// The boom gets lower and longer with each take: 65, 61 and 57, over 0.6, 0.65 and 0.7 s.
    /// Varied then matches the later two to the first by loudness, not by peak.
    /// </summary>
    public static SoundClip CannonShot =>
        field ??= Varied("CannonShot", 3, 0.4f, 0.3f, i => Boom(0.6f + 0.05f * i, 65 - 4 * i) + Snare(0.08f + 0.01f * i));
    /// <summary>
    /// As the zap rises through 110, 122 and 134 it shortens from 0.42 to 0.38 and 0.34 s.
    /// </summary>
    public static SoundClip CoilStrike => field ??= Varied("CoilStrike", 3, 0.42f, 0.2f,
        i => Zap(0.42f - 0.04f * i, 110 + 12 * i) + Snare(0.05f) + Drum(90 + 10 * i, 0.15f) * 0.5f);
    /// <summary>
    /// Shards doesn't depend on the take, so only the whoosh and the drum tell the three apart.
    /// </summary>
    public static SoundClip CrystalBurst => field ??= Varied("CrystalBurst", 3, 0.32f, 0.35f,
        i => Shards + Whoosh(0.6f - 0.05f * i, 6000 - 500 * i, 2000 + 200 * i, i + 1) * 0.7f + Drum(100 + 10 * i, 0.2f) * 0.5f);
    /// <summary>
    /// Two indexes are at work: j climbs within a take and i lifts the whole take. The first take
    /// bubbles at 190, 260 and 330, the third at 240, 310 and 380. The bubbles start at 0, 0.05 and
    /// 0.1 s, and the spit's hiss follows them at 0.16.
    /// </summary>
    public static SoundClip PlantSpit => field ??= Varied("PlantSpit", 3, 0.62f, 0.1f, i => Series(3, 0.05f, j => Bubble(190 + 70 * j + 25 * i))
        + Hiss(0.22f, i + 1).BandPass(2600 - 200 * i, 700).Struck(3).At(0.16f) * 2.5f);

    /// <summary>A great bell, in two takes a tone apart.</summary>
    public static SoundClip BellToll => field ??= Varied("BellToll", 2, 0.38f, 0.35f, i => Toll(Pitch("G3") * MathF.Pow(2, -2 * i / 12f)));
    /// <summary>A dull blow and the ringing in the ears that follows it.</summary>
    public static SoundClip StunHit => field ??= (Knock(400) * 0.7f + Drum(140, 0.16f) * 0.6f + Snare(0.05f) * 0.25f
        + Bell(1480, 0.45f).Tremolo(11, 0.7f).At(0.03f) * 0.25f + Bell(2210, 0.35f).Tremolo(7, 0.6f).At(0.05f) * 0.15f
        + Series(3, 0.09f, i => Sine(0.08f, 2100 + 150 * i, 3000).Struck(2)) * 0.15f).Clip(0.4f, 0.15f);

    /// <summary>
    /// The take number serves twice, for the pitch (170, 205, 240) and as the seed of the plank's
    /// noise, so the splinters differ as well.
    /// </summary>
    public static SoundClip[] WoodHits => field ??= Takes("WoodHit", 3, 0.48f, 0.12f, i => Plank(170 + 35 * i, i));
    /// <summary>A blow on a wall of ice: a hard tick, a crack running and a glassy ring.</summary>
    public static SoundClip[] IceHits => field ??= Takes("IceHit", 3, 0.38f, 0.2f, i => Knock(820 + 90 * i) * 0.5f
        + Crackle(0.14f, 320, 4200, i + 2).Struck(2) * 0.8f + Bell(2650 + 310 * i, 0.12f) * 0.18f + Drum(110, 0.08f) * 0.4f);

    /// <summary>A blow on a wall of stone: a dry crack and grit falling.</summary>
    public static SoundClip[] StoneHits => field ??= Takes("StoneHit", 3, 0.46f, 0.15f, i => Knock(420 + 60 * i) * 0.8f
        + Snare(0.03f) * 0.5f + Crackle(0.3f, 70, 2600, i + 5).Struck(3).At(0.02f) * 0.6f + Drum(90, 0.07f) * 0.4f);
    /// <summary>
    /// The remainder scatters the knocks instead of letting them climb: 190, 320, 230, 360, 270.
    /// Their weights sink from 1 to 0.4 by steps of 0.15, and would pass below zero at an eighth
    /// knock.
    /// </summary>
    public static SoundClip WoodBreak => field ??= (Drum(65, 0.4f) + Crackle(0.6f, 170, 1400).Struck(4) * 1.4f
        + Series(5, 0.09f, i => Knock(190 + i * 130 % 220) * (1 - 0.15f * i))).Clip(0.6f, 0.2f);
    /// <summary>
    /// The rubble starts 0.08 s late, leaving the boom's attack clear.
    /// </summary>
    public static SoundClip Explosion => field ??= (Boom(1.2f, 48) + Rubble(1.1f).At(0.08f) * 0.5f).Clip(0.75f, 0.3f);
    /// <summary>
    /// One low bubble opens the puff; four light ones follow from 0.15 s, scattered by the
    /// remainder to 420, 590, 460 and 630.
    /// </summary>
    public static SoundClip MushroomPuff => field ??= (Bubble(120) + Hiss(0.7f).BandPass(1600, 500, 1).Struck(3) * 1.6f
        + Series(4, 0.11f, i => Bubble(420 + i * 170 % 300)).At(0.15f) * 0.3f).Clip(0.4f, 0.2f);

    /// <summary>
    /// The rattle's six clangs run from 0.12 to 0.32 s, inside the ring of the large clang, and so
    /// sound like pieces of it.
    /// </summary>
    public static SoundClip ShieldBreak => field ??= (Clang(430, 0.55f) + Crackle(0.35f, 160, 1700).Struck() * 1.3f
        + Rattle.At(0.12f) * 0.3f + Drum(85, 0.2f)).Clip(0.58f, 0.2f);

    /// <summary>A loop.</summary>
    public static SoundClip WeaponFlight =>
        field ??= (Hiss(1.25f).BandPass(620, resonance: 3) * 4 + Sine(1.25f, 140) * 0.15f).Tremolo(4, 0.92f).Loop(0.34f);

    /// <summary>
    /// The sine's slide from 2800 down to 900 gives the clang its glance; the knock adds the body.
    /// </summary>
    public static SoundClip WeaponDeflect =>
        field ??= (Clang(1250, 0.5f) + Sine(0.4f, 2800, 900).Struck(3) * 0.3f + Knock(420) * 0.6f).Clip(0.55f, 0.25f);

    /// <summary>
    /// Five bell notes 0.06 s apart take up the first 0.3 s, and the boom lands where a sixth would
    /// start. With another note or another step, the boom's delay has to move too.
    /// </summary>
    public static SoundClip BracerSkill => field ??= (Whoosh(0.7f, 250, 3800) * 0.8f + Notes("D4 A4 D5 E5 A5", 0.06f, 0.6f, Bell) * 0.4f
        + Boom(0.8f, 60).At(0.3f) * 0.6f).Clip(0.62f, 0.45f);
    /// <summary>
    /// Only the fall, sweeping down from 2600 to 260 over 0.9 s. The landing is a clip of its own,
    /// MeteorImpact.
    /// </summary>
    public static SoundClip MeteorFall =>
        field ??= (Whoosh(0.9f, 2600, 260) + Crackle(0.9f, 70, 2000).Envelope(0.3f, 0.4f) * 0.4f).Clip(0.34f, 0.2f);
    /// <summary>
    /// Explosion on a smaller scale: a higher, shorter boom, a lower peak, and rubble that starts
    /// at once.
    /// </summary>
    public static SoundClip MeteorImpact => field ??= (Boom(0.8f, 58) + Rubble(0.6f) * 0.5f).Clip(0.5f, 0.2f);
    /// <summary>A cover of ice cracking apart.</summary>
    public static SoundClip FrostBreak => field ??= (Crackle(0.5f, 260, 3800).Struck(3) * 1.2f + Drum(70, 0.35f)
        + Series(4, 0.06f, i => Bell(1700 + i * 900 % 1500, 0.05f)) * 0.3f + Rubble(0.5f).At(0.05f) * 0.5f).Clip(0.58f, 0.25f);

    /// <summary>The bracer's skill charged and waiting.</summary>
    public static SoundClip SkillReady => field ??= (Notes("A4 E5 A5", 0.07f, 0.5f, Bell) * 0.5f
        + Whoosh(0.35f, 500, 3000) * 0.3f + Sine(0.5f, 220, 440).Envelope(0.05f, 0.3f) * 0.12f).Clip(0.5f, 0.35f);

    /// <summary>
    /// The shards keep their full weight here and the crackle is held to 0.6, so the glassy part
    /// leads.
    /// </summary>
    public static SoundClip IceImpact => field ??= (Shards + Drum(85, 0.25f) + Crackle(0.3f, 200, 5200).Struck() * 0.6f).Clip(0.42f, 0.25f);
    /// <summary>
    /// The zap's crack comes first, and the long low boom rolls in 0.04 s behind it.
    /// </summary>
    public static SoundClip ThunderClap =>
        field ??= (Zap(0.3f, 80) + Boom(1.4f, 42).At(0.04f) + Crackle(0.8f, 120, 900).Struck(3)).Clip(0.62f, 0.45f);

    /// <summary>A loop.</summary>
    public static SoundClip Thunder => field ??= (Hiss(3.25f).LowPass(150).Tremolo(1.33f, 0.6f) * 9 + Crackle(3.25f, 24, 500)
        + Series(3, 1, i => Zap(0.3f, 70 + 15 * i).At(0.3f)) * 0.5f).Loop(0.36f);

    /// <summary>
    /// The outer notes of the chord are an octave apart and G#3 splits it into two tritones, which
    /// keeps it uneasy. Twelve bubbles 0.13 s apart start their last at 1.43 s, under the 2 s
    /// whoosh, and the remainder keeps their pitches from 220 to 630 in no plain order.
    /// </summary>
    public static SoundClip MagicWave => field ??= (Whoosh(2, 180, 900) + Notes("D3 G#3 D4", 0, 1.6f, Strings).Tremolo(7, 0.5f) * 0.5f
        + Series(12, 0.13f, i => Bubble(220 + i * 190 % 420)) * 0.25f).Clip(0.52f, 0.4f);

    /// <summary>A blow on a plank: its three modes of bending, the hollow of its grain, and splinters.</summary>
    private static Sound Plank(float hertz, int seed) => Knock(hertz) * 0.6f + Sine(0.08f, hertz * 2.76f).Struck(4) * 0.25f
        + Sine(0.05f, hertz * 5.4f).Struck(4) * 0.2f + Hiss(0.12f, seed + 7).BandPass(hertz * 3.3f, resonance: 3).Struck(4) * 1.4f
        + Crackle(0.16f, 130, 1800, seed).Struck() * 0.8f;

    /// <summary>A tower's bell: its prime, minor third, fifth and octave ringing together, and the clapper's strike.</summary>
    private static Sound Toll(float hertz) =>
        Partials(hertz, 1.7f, (1, 0.55f), (1.19f, 0.4f), (1.5f, 0.32f), (2, 0.3f), (2.52f, 0.22f), (3.01f, 0.15f), (4.2f, 0.08f))
            .Tremolo(6, 0.3f) + Clang(hertz * 2.38f, 0.7f) * 0.4f + Hiss(0.05f, 4).BandPass(hertz * 6, resonance: 1).Struck() * 0.5f;

    /// <summary>A shaft that trembles where it struck.</summary>
    private static Sound Quiver => Saw(0.3f, 150).BandPass(700).Tremolo(32, 1).Struck(3) * 3;

    /// <summary>
    /// Seven tiny bells, thrown about by the remainder: 2300, 3430, 4560, 3290, 4420, 3150, 4280.
    /// CrystalBurst and IceImpact both use it, so a change here is heard in both.
    /// </summary>
    private static Sound Shards => Series(7, 0.03f, i => Bell(2300 + i * 1130 % 2400, 0.02f)) * 0.45f;
}
