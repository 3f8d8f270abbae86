/*
 * Maps an enemy type to the costume that GrimletBody builds its meshes from. Of is the way in; the
 * properties behind it make a new costume at each read, so that none is shared or changed later.
 * Each shape is given around its own joint: the middle of the head, the hips, a fist or the nape.
 * Size scales the whole model, whereas Girth widens the bare torso and spaces the limbs but leaves
 * Garments alone, so skirts and pauldrons are given a width to match.
 */
using static Grimlet.Content.GrimletGear;
using static Grimlet.Content.Shapes;
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Content;

/// <summary>The fifteen kinds, each with an outline of its own. This file has those of the north and the west.</summary>
internal static partial class Costumes
{
    /// <summary>
    /// Each call builds all the shapes of the kind anew, which is why EnemyModels keeps the
    /// finished body instead of asking again. A new kind needs an arm here, or it ends in the
    /// exception.
    /// </summary>
    public static Costume Of(ELEMENT_TYPE kind) => kind switch
    {
        ENEMY_ESCUDERO => Squire,
        ENEMY_GALO => Gaul,
        ENEMY_MEDIEVAL => Knight,
        ENEMY_HEREJE => Heretic,
        ENEMY_GLADIADOR_MEDIANO => Gladiator,
        ENEMY_GLADIADOR_PESADO => HeavyGladiator,
        ENEMY_GUERRERO_CELTA => Celt,
        ENEMY_VIKINGO => Viking,
        ENEMY_VIKINGO_GRANDE => Giant,
        ENEMY_ESPARTANO => Spartan,
        ENEMY_LEGIONARIO_ROMANO => Legionary,
        ENEMY_SAMURAI => Samurai,
        ENEMY_ASESINO => Assassin,
        ENEMY_FRAILE => Friar,
        ENEMY_BRUJO => Warlock,
        _ => throw new InvalidDataException($"{kind} is no enemy."),
    };

    /// <summary>
    /// The hat is tilted about the middle of its brim and lifted onto the head afterwards; the
    /// other way round, the tilt would swing it off to the side. The badge leans back by 12 degrees
    /// to lie against the chest, which narrows towards the neck. The skirt repeats the tunic's
    /// colour so that they look like one garment.
    /// </summary>
    private static Costume Squire => new()
    {
        Voice = Throat.Squeaky,
        Tunic = 0x3C74D0,
        Sleeves = 0xE8DCC0,
        Ears = 6,
        Headgear = Group(
            Lathe(Steel, [(0, 0.02f), (0.74f, 0), (0.76f, 0.04f), (0.5f, 0.13f), (0.44f, 0.34f), (0.24f, 0.5f), (0, 0.54f)], 12),
            Ball(Iron, 0.08f, 5).At(0, 0.56f, 0))
            .Turned(x: -15, z: 7).At(0, 0.25f, -0.03f),
        Garments =
        [
            Skirt(0x3C74D0),
            Extrude(Palette.Gold, [(0, 0.16f), (0.12f, 0), (0, -0.16f), (-0.12f, 0)], 0.05f).Turned(x: -12).At(0, 0.42f, 0.35f),
        ],
        Weapon = Sword(0xD8A060, Wood, 0.95f, 0.1f),
    };

    /// <summary>
    /// Mirroring the axe blade makes the axe double-edged. The helmet's side pieces are moved out
    /// to x = 0.46 before they are mirrored, which gives one on each side. No sleeves are set, so
    /// the arms are bare.
    /// </summary>
    private static Costume Gaul => new()
    {
        Voice = Throat.Hearty,
        Size = 1.05f,
        Skin = 0x94BC50,
        Tunic = 0xE8C850,
        Legs = 0x3C8C58,
        Headgear =
        [
            Cap(Bronze, Leather, 0.46f), Cone(Bronze, 0.08f, 0.28f, 5).At(0, 0.7f, 0), Moustache(0xF07828, 0.34f),
            Extrude(Ivory,
                [(0, 0), (0.3f, 0.04f), (0.52f, 0.3f), (0.36f, 0.3f), (0.58f, 0.6f), (0.38f, 0.54f), (0.48f, 0.92f), (0.12f, 0.56f),
                    (-0.04f, 0.24f)], 0.07f, 0.02f).At(0.46f, 0.34f, 0).MirroredX(),
        ],
        Garments = Skirt(0xE8C850, length: 0.16f).Striped(0x3C8C58, 10),
        Cape = Cloak(0x3C8C58, 0.8f),
        Weapon = [Shaft(0.22f, 0.85f), AxeBlade(Steel).At(0, 0.68f, 0).MirroredX()],
    };

    /// <summary>
    /// The eye slit is painted, not cut. The visor's profile has points at 0.03 and 0.17 so that
    /// one ring of faces has its centres between them, and those in front of z = 0.3 turn to ink.
    /// The test must come after the half turn, since it looks for the front at +Z, and its limits
    /// must follow the profile. The glowing eyes sit in the slit at y = 0.1.
    /// </summary>
    private static Costume Knight => new()
    {
        Voice = Throat.Tinny,
        Size = 1.12f,
        Tunic = Steel,
        Sleeves = Iron,
        Legs = Iron,
        Ears = 8,
        Headgear =
        [
            Cap(Steel, Iron, 0.52f), NeckGuard(Steel, 0.56f),
            Tube(0x3868E0, [(0, 0.74f, 0, 0.06f), (0, 1.1f, -0.04f, 0.17f), (0.2f, 1.26f, -0.3f, 0.19f), (0.46f, 0.86f, -0.56f, 0)]),
        ],
        Visor =
        [
            Lathe(Steel, [(0.52f, -0.44f), (0.63f, -0.2f), (0.7f, -0.06f), (0.61f, 0.03f), (0.61f, 0.17f), (0.6f, 0.27f)], 6, 190)
                .Turned(y: 180)
                .PaintedByFace((centre, _, color) => centre.Y is > 0.03f and < 0.17f && centre.Z > 0.3f ? Palette.Ink : color),
            Box(0xFFF0A0, 0.13f, 0.07f, 0.03f).Glowing().Turned(y: 16).At(0.19f, 0.1f, 0.565f).MirroredX(),
        ],
        Garments = [Pauldrons(Steel), Skirt(0x3868E0)],
        Weapon = Sword(Steel, Palette.Gold, 1.3f),
        Shield =
        [
            Extrude(0x3868E0, [(-0.44f, 0.42f), (0, 0.5f), (0.44f, 0.42f), (0.38f, -0.16f), (0, -0.58f), (-0.38f, -0.16f)], 0.12f, 0.05f),
            Box(Ivory, 0.14f, 0.86f, 0.04f).At(0, 0, 0.07f), Box(Ivory, 0.7f, 0.14f, 0.04f).At(0, 0.16f, 0.07f),
        ],
        ShieldSize = new(0.88f, 1.05f),
    };

    /// <summary>
    /// The hat's stripes follow its profile, which has a point at each 0.3: a face centred at 0.45
    /// gives 1 and turns yellow, one at 0.75 gives 2 and stays crimson. Painting comes before the
    /// tilt and the lift, which would change those heights. The keg is laid on its side before it
    /// is stretched, so that the 1.35 lengthens it from 1.1 to about 1.5. The torch's light is at
    /// 0.9, within the flame that starts at 0.64.
    /// </summary>
    private static Costume Heretic => new()
    {
        Voice = Throat.Shrill,
        Skin = 0xA8BC48,
        Eyes = 0xFFB060,
        Tunic = 0xE8D090,
        Belt = 0xB89058,
        Ears = -14,
        Headgear = Lathe(Crimson, [(0, 0), (0.47f, 0), (0.36f, 0.3f), (0.25f, 0.6f), (0.14f, 0.9f), (0, 1.3f)], 8)
            .PaintedByFace((centre, _, color) => (int)(centre.Y / 0.3f) % 2 == 0 ? color : 0xFFC838).Turned(x: -8, z: -7).At(0, 0.3f, 0),
        Garments =
        [
            Skirt(0xE8D090, length: 0.3f).Fading(Palette.Fire, 0.1f, -0.2f),
            Group(Lathe(Crimson, [(0, -0.55f), (0.3f, -0.55f), (0.39f, 0), (0.3f, 0.55f), (0, 0.55f)], 8),
                Many(2, i => Band(Iron, 0.37f, 0.08f).At(0, i * 0.62f - 0.35f, 0)))
                .Turned(z: 90).Scaled(1.35f, 1, 1).At(0, 0.5f, -0.62f),
        ],
        Weapon =
        [
            Shaft(0.2f, 0.66f), Cylinder(Iron, 0.07f, 0.18f, 0.15f, 6).At(0, 0.56f, 0),
            Crystal(Palette.Fire, 0.16f, 0.55f).Fading(0xFFE070, 0.5f, 0).Glowing().At(0, 0.64f, 0),
        ],
        Flame = (Palette.Fire, 0.9f),
    };

    /// <summary>
    /// The seven spikes of hair fan from -60 to 60 degrees; the middle one is 0.78 long and the
    /// outermost 0.54, and odd ones stand 0.16 further back so that the crest has depth. Legs in
    /// the skin's colour, with no tunic or sleeves, leave the body bare apart from the garments.
    /// The second sword is merged into the left arm.
    /// </summary>
    private static Costume Celt => new()
    {
        Voice = Throat.Wild,
        Size = 0.95f,
        Girth = 0.88f,
        Skin = 0x70BC70,
        Legs = 0x70BC70,
        Ears = 30,
        Headgear =
        [
            Many(7, i => Cone(0xFF7830, 0.17f, 0.78f - MathF.Abs(i - 3) * 0.08f, 5).Fading(0xFFD060, 0.2f, 0.7f)
                .At(0, 0.34f, i % 2 * -0.16f + 0.04f).Turned(z: (i - 3) * 20)),
            Many(2, i => Box(0x2858E8, 0.2f, 0.045f, 0.04f).Turned(y: 42, z: -12).At(0.39f, -0.07f - 0.1f * i, 0.35f - 0.02f * i))
                .MirroredX(),
        ],
        Garments =
        [
            Skirt(0x2858C8, 0.88f).Striped(0x38A078, 10), Torus(Palette.Gold, 0.27f, 0.06f, 8).At(0, 0.66f, 0.02f),
            Box(0x2858C8, 0.16f, 0.72f, 0.66f).Turned(z: 38).At(0, 0.4f, 0),
        ],
        Weapon = Sword(Bronze, Leather, 0.8f, 0.1f),
        OffHand = Sword(Bronze, Leather, 0.8f, 0.1f).Turned(x: 18, z: 22),
    };

    /// <summary>
    /// The shield is laid flat to be painted, so that the sign of X * Z tells its quarters apart: a
    /// face at (0.2, 0.3) turns ivory, one at (-0.2, 0.3) stays blue. Comparing the colour first
    /// spares the steel parts. It is then turned upright again. These quarters are also the ones
    /// GrimletBody breaks a shield into.
    /// </summary>
    private static Costume Viking => new()
    {
        Voice = Throat.Gruff,
        Size = 1.08f,
        Girth = 1.08f,
        Tunic = 0xA05830,
        Headgear =
        [
            Cap(Steel, Leather), Beard(0xF0C848, 0.4f), Moustache(0xF0C848, 0.1f),
            Tube(Ivory, [(0.42f, 0.42f, 0, 0.15f), (0.76f, 0.54f, 0.02f, 0.13f), (0.88f, 0.86f, 0.04f, 0.08f), (0.78f, 1.16f, 0.06f, 0)])
                .MirroredX(),
        ],
        Garments = [Skirt(0xA05830, 1.08f), Pauldrons(0xD8D0C8, 0.25f, 1.08f)],
        Weapon = [Shaft(0.25f, 0.95f), AxeBlade(Steel).Scaled(1.15f).At(0, 0.74f, 0)],
        Shield = RoundShield(0x2890C8, Steel, 0.52f).Turned(x: -90)
            .PaintedByFace((centre, _, color) => color == 0x2890C8 && centre.X * centre.Z > 0 ? Ivory : color).Turned(x: 90),
        ShieldSize = new(1),
    };

    /// <summary>
    /// A size of 1.6 makes it about 3.5 units tall. The two tines are placed at x = 0.5 and 0.74,
    /// on the line of the antler's beam, and grouped with it so that one mirroring serves all. The
    /// band around the hammer is 0.48 deep against the head's 0.44, or it would be hidden inside.
    /// </summary>
    private static Costume Giant => new()
    {
        Voice = Throat.Bellowing,
        Size = 1.6f,
        Girth = 1.32f,
        Skin = 0x649C50,
        Eyes = 0xFFB878,
        Ears = -4,
        Headgear =
        [
            Cap(0x6C4834, 0x8C6448), NeckGuard(0x6C4834), Beard(0xD84828, 0.62f), Moustache(0xD84828, 0.2f),
            Group(
                Tube(Ivory, [(0.3f, 0.56f, 0, 0.07f), (0.7f, 0.74f, 0, 0.07f), (1.04f, 1.08f, 0, 0)], 4, 1),
                Many(2, i => Cone(Ivory, 0.06f, 0.46f, 4).Turned(z: 8 - 12 * i).At(0.5f + 0.24f * i, 0.64f + 0.13f * i, 0))).MirroredX(),
        ],
        Garments = [Skirt(0x6C4834, 1.32f), Pauldrons(0x8C6448, 0.3f, 1.3f)],
        Cape = Cloak(0x9C7050, 0.9f, 0.7f),
        Weapon =
        [
            Shaft(0.3f, 0.95f), Box(0x9894AC, 0.68f, 0.44f, 0.44f, 0.07f).At(0, 0.95f, 0),
            Box(Leather, 0.16f, 0.48f, 0.48f).At(0, 0.95f, 0),
        ],
    };

    /// <summary>
    /// The bell is 0.26 high and starts at 1.1, so its tip meets the end of the crook at 1.36; move
    /// both together. The mug is pushed 0.18 forward to clear the fist. The skirt's 1.5 is set by
    /// hand to go with the girth of 1.55.
    /// </summary>
    private static Costume Friar => new()
    {
        Voice = Throat.Chanting,
        Size = 1.1f,
        Girth = 1.55f,
        Skin = 0x9CC45C,
        Tunic = 0x8C5430,
        Sleeves = 0x8C5430,
        Belt = 0xF0DCA0,
        Ears = -24,
        Headgear =
        [
            Torus(0x54301C, 0.42f, 0.11f, 10).Turned(x: -12).At(0, 0.3f, -0.02f),
            Torus(0xFFE070, 0.34f, 0.04f, 10).Glowing().Turned(x: -24, z: 12).At(0.06f, 0.82f, 0),
        ],
        Garments = [Skirt(0x8C5430, 1.5f, 0.36f), Torus(0x744424, 0.42f, 0.15f, 9).Turned(x: 10).At(0, 0.66f, -0.04f)],
        Weapon =
        [
            Shaft(0.6f, 1.3f),
            Tube(Wood, [(0, 1.28f, 0, 0.05f), (0.08f, 1.56f, 0, 0.06f), (0.32f, 1.58f, 0, 0.06f), (0.36f, 1.36f, 0, 0.04f)], 5),
            Cone(Palette.Gold, 0.14f, 0.26f, 6).At(0.36f, 1.1f, 0),
        ],
        OffHand = Group(Cylinder(0xC88C48, 0.17f, 0.36f, sides: 7), Dome(0xFFFCF0, 0.21f, 0.16f, 7).At(0, 0.34f, 0)).At(0, -0.1f, 0.18f),
    };

    /// <summary>
    /// The orb, the ring around it and the light of Flame share the height 1.36 and must move
    /// together. Brim, crown and band are grouped so that the hat tilts as one; the crown starts
    /// with the band's radius of 0.47, and its last points bend the tip to one side.
    /// </summary>
    private static Costume Warlock => new()
    {
        Voice = Throat.Eerie,
        Size = 1.25f,
        Girth = 0.95f,
        Skin = 0x74B090,
        Eyes = 0xB0FFF0,
        Tunic = 0x7038B8,
        Sleeves = 0x7038B8,
        Belt = Palette.Gold,
        Headgear =
        [
            Beard(0xF0F0FF, 0.7f),
            Group(
                Cone(0x7038B8, 0.92f, 0.14f, 12),
                Tube(0x7038B8, [(0, 0.04f, 0, 0.47f), (0, 0.5f, 0, 0.27f), (-0.1f, 0.95f, 0, 0.14f), (-0.5f, 1.1f, 0, 0)], 8),
                Band(Palette.Gold, 0.47f, 0.12f).At(0, 0.07f, 0)).Turned(x: -17).At(0, 0.3f, -0.02f),
        ],
        Garments = Skirt(0x7038B8, 1, 0.46f).Fading(0x40207C, 0, -0.4f),
        Cape = Cloak(0x5840B0, 1.05f, 0.72f),
        Weapon =
        [
            Shaft(0.6f, 1.15f, 0x4C3448), Torus(Palette.Gold, 0.22f, 0.04f, 8).Turned(x: 90).At(0, 1.36f, 0),
            Ball(Palette.Ectoplasm, 0.15f, 7).Glowing().At(0, 1.36f, 0),
        ],
        Flame = (Palette.Ectoplasm, 1.36f),
    };
}
