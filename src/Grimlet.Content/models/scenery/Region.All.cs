using static Grimlet.Content.Props;

namespace Grimlet.Content;

public sealed partial record Region
{
    public static Region Forest => field ??= new()
    {
        Atmosphere = Atmosphere.Studio with
        {
            Sun = new(0.58f, 0.6f, 0.55f), Zenith = 0x4A3A90, MidSky = 0xD8649C, Horizon = 0xFFB47C, Fog = 0xC884A0, FogStart = 42, FogEnd = 230,
        },
        Music = Content.Music.Forest,
        Ground = (0x4E9450, 0x72AC4A, 0x8CAE44),
        Road = (0xE8B078, 0xA89448),
        Pool = (0x5AA8D8, 0xB8A060, 0.35f),
        Mountains = (0x6A4A88, 0xC89AB0),
        Stone = 0x9A90A8,
        Trees = [Pine(0x2E8468), Pine(0x3A9466), Pine(0x287468), Pine(0x2E8468), Broadleaf(0xF0802E), Broadleaf(0xE8A832), Broadleaf(0xD85A34)],
        Wooded = 0.85f,
        Undergrowth = [Rock(0x9A90A0), Bush(0x3C8A50), Bush(0x58A048), Toadstools(0xE8442E, 0), Flowers(0xFFF0C8), Flowers(0xE88AD8), Stump(0x74492E), Pumpkin],
        Tufts = [Tuft(0x9CCB4E), Tuft(0x6CB04C)],
        Roadside = Fence(0x8A5632),
        Heavens = [Sky.Disc(0xFFE6B0, 34, yaw: -17, pitch: 3.5f), Sky.Clouds(0xFFB4A0, 0xC8609C, seed: 3)],
        Weather = Motes(0xFFE070, size: 0.3f, fall: -0.15f, rate: 7),
    };

    public static Region Marsh => field ??= new()
    {
        Atmosphere = new()
        {
            Sun = new(-0.5f, 0.68f, 0.55f), Lit = new(0.98f, 1.08f, 1.16f), ShadeDown = new(0.30f, 0.30f, 0.50f), ShadeUp = new(0.38f, 0.48f, 0.70f),
            Rim = 0xB0F0FF, Zenith = 0x10143A, MidSky = 0x23407A, Horizon = 0x4C9C9C, Fog = 0x336A80, FogStart = 42, FogEnd = 170,
        },
        Music = Content.Music.Marsh,
        Ground = (0x2C6468, 0x42806C, 0x545C88),
        Road = (0xB8A8A8, 0x60706C),
        Pool = (0x38B89C, 0x2E4A4C, 0.7f),
        Mountains = (0x1E2C54, 0x3C5488),
        Stone = 0x8890A8,
        Trees = [DeadTree(0x4A3C54), DeadTree(0x5A4858).Turned(y: 90), Willow(0x48A084), Willow(0x8464B4), Pine(0x24505A).Scaled(0.7f, 1.15f, 0.7f)],
        Wooded = 0.6f,
        Undergrowth = [Headstone(0xA0A8BC), Headstone(0x8890AC), GraveCross(0xB0B4C4), Toadstools(0x70F0E0, 1), Toadstools(0xC890FF, 1), Rock(0x667088), Reeds],
        Tufts = [Tuft(0x62A08A), Tuft(0x86A880)],
        Roadside = Railing(0x30304C, 0xA0FFD8),
        Heavens = [Sky.Moon(yaw: 19, pitch: 5.5f), Sky.Stars, Sky.Clouds(0x5878B0, 0x28386C, seed: 8)],
        Weather = Motes(0x70FFD8, size: 0.55f, fall: -0.3f, rate: 6),
    };

    public static Region Frost => field ??= new()
    {
        Atmosphere = new()
        {
            Sun = new(-0.6f, 0.56f, 0.56f), Lit = new(1.05f, 0.98f, 0.95f), ShadeDown = new(0.44f, 0.46f, 0.68f), ShadeUp = new(0.58f, 0.68f, 0.94f),
            Rim = 0xFFE4D0, Zenith = 0x4C84D0, MidSky = 0xB0B8F0, Horizon = 0xFFD8B8, Fog = 0xD4CCEC, FogStart = 42, FogEnd = 260,
        },
        Music = Content.Music.Frost,
        Ground = (0xD4E2F4, 0xEEF2FA, 0xBCD4F0),
        Road = (0x9488A8, 0xB8BCDC),
        Pool = (0x7CD0F4, 0xFAFCFF, 0.3f),
        Mountains = (0x6474B4, 0xFFFFFF),
        Stone = 0x98A4C4,
        Trees = [Pine(0x2C6C78, snowy: true), Pine(0x387C80, snowy: true), Pine(0x2C6C78, snowy: true), Crag(0x7480AC, 0xF4F8FF), Crystals(0x8CDCFF, 0.35f).Scaled(3.4f)],
        Wooded = 0.6f,
        Undergrowth = [Rock(0x7C88B0, 0xF4F8FF), Rock(0x6C78A4, 0xF4F8FF), Crystals(0x8CDCFF, 0.45f), Bush(0xEEF4FF), Stump(0x5C4850), Flowers(0xE0384C)],
        Tufts = [Tuft(0xB8A888).Scaled(0.8f), Rock(0xF4F8FF).Scaled(0.6f, 0.25f, 0.6f)],
        Roadside = Fence(0x6C5058),
        Heavens = [Sky.Disc(0xFFF8E0, 22, yaw: 16, pitch: 4.5f), Sky.Clouds(0xFFF0EC, 0xD0B8E4, seed: 5)],
        Weather = Motes(0xFFFFFF, size: 0.2f, fall: 1.5f, rate: 34) with { Blend = Blend.Alpha, Offset = new(0, 6, 0) },
    };

    public static Region Ash => field ??= new()
    {
        Atmosphere = new()
        {
            Sun = new(0.6f, 0.6f, 0.5f), Lit = new(1.2f, 1.0f, 0.92f), ShadeDown = new(0.66f, 0.34f, 0.36f), ShadeUp = new(0.54f, 0.46f, 0.68f),
            Rim = 0xFFA060, Zenith = 0x2C0C24, MidSky = 0xA8202C, Horizon = 0xFF8838, Fog = 0x9C3430, FogStart = 42, FogEnd = 200,
        },
        Music = Content.Music.Ash,
        Ground = (0x4C4664, 0x6C6478, 0x885450),
        Road = (0xC0A898, 0x806870),
        Pool = (0xFF8420, 0x2C2030, 1),
        Mountains = (0x2C1828, 0x5C2C38),
        Stone = 0x80707C,
        Trees = [Fangs(0x484068).Fading(0xE85830, 3.5f, 7.5f), Fangs(0x604868).Turned(y: 70), DeadTree(0x2C2230, embers: true), Crag(0x685878, 0xB09898), Columns(0x54486C), Crystals(0xFF7028, 0.85f).Scaled(2.6f)],
        Wooded = 0.5f,
        Undergrowth = [Rock(0x3C3244), Rock(0x6C5860), Crystals(0xFF6428, 0.9f), Skull.Scaled(0.45f).At(0, 0.3f, 0), Vent, Columns(0x443850).Scaled(0.25f)],
        Tufts = [Tuft(0x94705C).Scaled(0.8f), Crack],
        Roadside = Stakes(0x3C2C34, 0xE8D8C0),
        Heavens = [Sky.Eclipse(yaw: -18, pitch: 5.6f), Sky.Clouds(0x48182C, 0xD84828, seed: 11)],
        Weather = Motes(0xFF8030, size: 0.24f, fall: -1.1f, rate: 18),
    };

    private static ParticleSettings Motes(Color color, float size, float fall, float rate) => new()
    {
        Loops = true,
        Duration = 1,
        Rate = rate,
        WarmUp = 5,
        Shape = EmitterShape.Box,
        Box = new(44, 6, 38),
        Life = 5,
        Size = size,
        Drift = new(0.3f, -fall, 0),
        Sway = 0.6f,
        Color = color,
        ColorOverLife = new((0, Color.White.WithAlpha(0)), (0.2f, Color.White), (0.7f, Color.White), (1, Color.White.WithAlpha(0))),
    };
}
