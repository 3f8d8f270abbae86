/*
 * Builds the venom and spirit waves as scene objects. Venom and Spirits choose a crest mesh and
 * particle layers, and Build lines up fifteen stretches, each with its own collider,
 * PoisonMiniWave, clips and spray, under one root that carries the PoisonWave. The crest meshes
 * and both clips are static and shared, while each call makes a new object tree. The clips find
 * their targets by the child names "Crest" and "Swell", so those names must match the ones in
 * Build.
 */
using static Grimlet.Content.Effects;
using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>The waves that roll out from the rampart: a row of crests, wide enough for any field, bent like a bow.</summary>
public static class MagicWaves
{
    public const float Seconds = 7.5f;

    private const int Crests = 15;
    private const float Spacing = 4.2f;
    private const float UnitsPerSecond = 7.5f;

    /// <summary>A crest's object glides this far above the ground.</summary>
    private const float Hover = 1;

    private static readonly Mesh venomCrest = Crest(deep: 0x14605A, body: 0x8CF030, foam: 0xF4FFB0);
    private static readonly Mesh spiritCrest = Crest(deep: 0x38207A, body: 0x9858F0, foam: 0xF4E0FF);

    /// <summary>
    /// Raises the crest from 5% of its height in 0.7 s, holds it until 6.3 s and flattens it by 7.5
    /// s. It scales "Crest" while the roll moves its child "Swell", so the two clips do not write
    /// to the same object.
    /// </summary>
    private static readonly Clip surge = ClipBuilder.Hold("Surge", Seconds)
        .At(0).Scale("Crest", 1, 0.05f, 1)
        .At(0.7f, Ease.OutBack).Scale("Crest", 1)
        .At(Seconds - 1.2f).Keep()
        .At(Seconds).Scale("Crest", 1, 0.02f, 1);

    private static readonly Clip roll = ClipBuilder.Loop("Roll", 1).Breathe("Swell", 0.17f).Swing("Swell", x: 6, phase: 0.25f);

    public static PoisonWave Venom() => Build(
        "PoisonWave",
        venomCrest,
        Spray(Smoke(0xD8FA8C, 0, 1.1f) with { OtherColor = Palette.Poison }, 9),
        Spray(Scatter(ElementLook.Poison, 0, 1, 0.75f) with { Life = (0.8f, 1.4f) }, 6),
        Tracks(new Color(0.72f, 0.97f, 0.25f, 0.85f)));

    public static PoisonWave Spirits() => Build(
        "SpiritWave",
        spiritCrest,
        Spray(Stamp(ParticleSprites.Ghost, Color.White, 1.9f, 1.2f) with { Drag = 0.3f, Gravity = -4, Nearer = 0 }, 1),
        Spray(Scatter(ElementLook.Stun, 0, 1.2f, 0.85f), 7),
        Spray(Twinkles(Palette.Stun, 0, 1.5f, 0.9f), 5),
        Tracks(Palette.Stun.WithAlpha(0.8f)) with { Sprite = ParticleSprites.Ring });

    /// <summary>
    /// Fields set here replace the caller's, so only others, such as Gravity or Life, survive from
    /// the layer passed in. The duration of 6.1 s ends just before the crest starts to sink.
    /// </summary>
    private static ParticleSettings Spray(ParticleSettings layer, float perSecond) => layer with
    {
        Burst = 0,
        Rate = perSecond,
        Duration = Seconds - 1.4f,
        Shape = EmitterShape.Box,
        Box = new Vector3(Spacing, 0.5f, 0.6f),
        Offset = Vector3.UnitY * 1.1f,
        Drift = -Vector3.UnitZ * UnitsPerSecond,
    };

    /// <summary>
    /// The overrides come after Spray, which would otherwise put back its own offset and forward
    /// drift.
    /// </summary>
    private static ParticleSettings Tracks(Color color) =>
        Spray(Stain(color, 2.6f, 1.2f), 2.5f) with { Offset = Vector3.UnitZ * 2, Drift = default, Size = (1.6f, 3) };

    private static PoisonWave Build(string name, Mesh crest, params ParticleSettings[] spray)
    {
        var wave = new SceneObject(name);
        for (var i = 0; i < Crests; i++)
        {
            var side = i - Crests / 2;
            // Squaring side bends the row: both ends (side -7 and 7) lie at z 4.41 - 2 = 2.41, the
            // middle at 0.7 - 2 = -1.3, because stretches with an odd i are set back by 0.7.
            var stretch = wave.AddChild($"MiniWave{i}", new Vector3(side * Spacing, Hover, side * side * 0.09f + i % 2 * 0.7f - 2));
            stretch.Layer = Layers.Range;
            stretch.Add(Collider.Box(new Vector3(Spacing + 0.4f, 3, 2)));
            stretch.Add<PoisonMiniWave>();
            stretch.Add(new ClipPlayer { Opening = surge });
            // Lowered to the ground again, so that the surge flattens the crest towards its foot
            // and not towards the hovering object.
            var foot = stretch.AddChild("Crest", -Vector3.UnitY * Hover);
            // The term i * 7 % 5 runs 0, 2, 4, 1, 3, giving speeds from 0.9 to 1.34 that keep
            // neighbours out of step.
            foot.Add(new ClipPlayer { Opening = roll, Speed = 0.9f + i * 7 % 5 * 0.11f });
            foot.Part("Swell", crest, material: Material.Scenery with { Glow = 0.7f, CastsShadow = false, ReceivesShadow = false });
            stretch.Ambience("Spray", default, spray);
        }
        return wave.Add(new PoisonWave { speedWave = UnitsPerSecond * PoisonMiniWave.StepSeconds });
    }

    /// <summary>A swell that breaks towards -Z, with foam along its lip.</summary>
    private static Shape Crest(Color deep, Color body, Color foam)
    {
        const float Width = Spacing * 1.7f;
        var profile = new Spline([new(0, -0.1f, 3.4f), new(0, 0.45f, 1.7f), new(0, 1.5f, 0.5f),
            new(0, 2.1f, -0.4f), new(0, 1.7f, -1.2f), new(0, -0.1f, -0.7f)]);

        var streaks = Many(4, i => Patch(body.Mix(foam, 0.6f), 1, 5, (u, v) => Streak(0.27f + i * 0.15f, 0.1f + i % 2 * 0.12f, u, v)));
        return (Patch(deep, 10, 10, Place).Fading(body, 0, 1.4f).Fading(foam, 1.6f, 2.5f) + streaks).TwoSided()
            + Many(9, i => Ball(foam, 0.34f + i * 5 % 3 * 0.09f, 6).At(Place(0.18f + i * 0.08f, 0.6f + i % 2 * 0.05f)));

        Vector3 Streak(float across, float start, float u, float v) =>
            Place(across + (u - 0.5f) * 0.035f * (v + 0.05f) + MathF.Sin(v * 5) * 0.012f, float.Lerp(start, 0.58f, v))
                + new Vector3(0, 0.06f, 0.04f);

        // Maps 0..1 across and along to a point on the sheet. The square root shrinks the section
        // towards both sides like a half circle; its floor of 0.01 leaves a tenth of the size at
        // the ends instead of a single point.
        Vector3 Place(float across, float along)
        {
            var side = across * 2 - 1;
            var point = profile.At(along);
            var fullness = MathF.Sqrt(MathF.Max(0.01f, 1 - side * side));
            return new Vector3(side * Width / 2, point.Y * fullness, point.Z * fullness);
        }
    }
}
