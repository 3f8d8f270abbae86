/*
 * Lists every sky a level can have. Named picks one and passes four things to the Skyscape
 * constructor in order: the atmosphere, the solid heavens, the light added on top, and the
 * weather. Air takes one of the four light presets below and lays the sky's own colours and fog
 * over a copy, so the presets themselves stay as they are. Over calls Named and may then mirror
 * the result, so a sky is written here for one side only. AddHeavens later draws the second and
 * third parts with different materials.
 */
using static Grimlet.Content.Precipitation;
using static Grimlet.Content.Sky;

namespace Grimlet.Content;

internal sealed partial record Skyscape
{
    /// <summary>
    /// Shared by the six skies from Dusk to HarvestMoon. Only Sun is set, so the shades and rim
    /// keep the defaults of Atmosphere. Sun has a length of about 1 here and in the other presets;
    /// keep to that when changing it. It is set apart from the orb, which hangs only a few degrees
    /// up, so moving one does not move the other.
    /// </summary>
    private static readonly Atmosphere Evening = new() { Sun = new(0.58f, 0.6f, 0.55f) };

    /// <summary>
    /// Used by the six skies from Moonlight to BloodMoon and also by Aurora, which is listed among
    /// the snowy skies, so a change here reaches beyond one region. Its Sun has the largest Y of
    /// the four presets, 0.68, so its light falls most steeply.
    /// </summary>
    private static readonly Atmosphere Night = new()
    {
        Sun = new(0.5f, 0.68f, 0.55f),
        ShadeDown = new(0.38f, 0.36f, 0.58f),
        ShadeUp = new(0.46f, 0.54f, 0.80f),
        Rim = 0xB0F0FF,
    };

    /// <summary>
    /// Used by five skies, Dawn to Blizzard. ShadeUp is far bluer than red, 0.94 against 0.58, so
    /// the shade stays cool even where a sky's own Lit is warm, as in Sunrise.
    /// </summary>
    private static readonly Atmosphere Morning = new()
    {
        Sun = new(0.6f, 0.56f, 0.56f),
        ShadeDown = new(0.44f, 0.46f, 0.68f),
        ShadeUp = new(0.58f, 0.68f, 0.94f),
        Rim = 0xFFE4D0,
    };

    /// <summary>
    /// Used by the six skies from Eclipse to Doom. Red leads in ShadeDown, 0.78 against 0.40 for
    /// blue, while blue leads in ShadeUp, which sets the two shades further apart than in the other
    /// presets.
    /// </summary>
    private static readonly Atmosphere Glare = new()
    {
        Sun = new(0.6f, 0.6f, 0.5f),
        ShadeDown = new(0.78f, 0.42f, 0.40f),
        ShadeUp = new(0.56f, 0.50f, 0.74f),
        Rim = 0xFFA060,
    };

    /// <summary>
    /// Builds a new Skyscape on each call, and throws for a value outside the enum. When a Disc has
    /// its own pitch, its Corona must be given the same one, or the glow hangs beside the sun: Dusk
    /// passes 3.8 to both. The Corona is also the wider, 62 against 28 there, and its colour is
    /// dark because it is added to the sky behind. Each Clouds call has a seed of its own, from 1
    /// to 24; using one twice would repeat the layout. Starlight and Firestorm join two lights into
    /// one shape with brackets.
    /// </summary>
    public static Skyscape Named(SkyName name) => name switch
    {
        SkyName.Dusk => new(
            Air(Evening, new(1.16f, 1, 0.8f), 0x4A3A90, 0xD8649C, 0xFFB47C, 0xC884A0, 230),
            [Disc(0xFFE6B0, 28, pitch: 3.8f), Clouds(0xFFB4A0, 0xC8609C, 3)], Corona(0x60401C, 62, 3.8f), Fireflies(0xFFE070, 7)),
        SkyName.GoldenHour => new(
            Air(Evening, new(1.2f, 1.07f, 0.8f), 0x4868C0, 0x9C9CD8, 0xFFDC90, 0xD8B8A4, 260),
            [Disc(0xFFF8D0, 19), Clouds(0xFFF0C8, 0xF0AC90, 14)], Corona(0x584018, 58), Fireflies(0xFFF4C8, 5)),
        SkyName.EveningMist => new(
            Air(Evening, new(1.05f, 1, 0.98f), 0x6458A8, 0xB890D0, 0xFFD8D0, 0xD0B4D8, 135),
            [Disc(0xFFFCF4, 22), Clouds(0xF8DCE8, 0xC0A0D4, 21)], Corona(0x282018, 64), Fireflies(0xC0FFE8, 8)),
        SkyName.LeafFall => new(
            Air(Evening, new(1.24f, 0.98f, 0.74f), 0x70407C, 0xF07858, 0xFFD070, 0xE09470, 220),
            [Disc(0xFFF0A8, 32, pitch: 2.8f), Clouds(0xFFC078, 0xB04C68, 6)], Corona(0x704818, 70, 2.8f), Leaves),
        SkyName.Twilight => new(
            Air(Evening, new(0.96f, 0.9f, 1.02f), 0x201C60, 0x5848A8, 0xFF94A0, 0x7C60A8, 200),
            [Crescent(0xFFF4D0), Stars, Clouds(0xA078C8, 0xE880A8, 17)], Corona(0x302840, 44), Fireflies(0xE8FF70, 18)),
        SkyName.HarvestMoon => new(
            Air(Evening, new(1.08f, 0.92f, 0.86f), 0x1C1040, 0x54206C, 0xE85060, 0x74346C, 180),
            [Moon(0xFFB858, 30), Stars, Clouds(0x3C1850, 0xA03868, 9)], Corona(0x803810, 66), Leaves),

        SkyName.Moonlight => new(
            Air(Night, new(1.04f, 1.1f, 1.16f), 0x10143A, 0x2C4C98, 0x68C4C4, 0x487CA4, 190),
            [Moon(0xF0FAE8, 19), Stars, Clouds(0x7898D0, 0x30448C, 8)], Corona(0x305868, 52), Wisps(0x70FFD8)),
        SkyName.WitchLight => new(
            Air(Night, new(1.08f, 1.16f, 0.94f), 0x101C30, 0x1C6058, 0xB0E870, 0x4C9470, 180),
            [Moon(0xF0FFB0, 23), Stars, Clouds(0x184048, 0x68B068, 2)], Corona(0x406020, 58), Wisps(0xC0FF60)),
        SkyName.SeaFog => new(
            Air(Night, new(1.04f, 1.12f, 1.2f), 0x284070, 0x5888B0, 0xB8E4E4, 0x88B8CC, 125),
            [Moon(0xF4FFFF, 17), Clouds(0xB0D4E4, 0x6890B8, 12)], Corona(0x385058, 64), Wisps(0xC8F8FF)),
        SkyName.Drizzle => new(
            Air(Night, new(0.98f, 1.02f, 1.2f), 0x181C40, 0x3C4480, 0x98A8D8, 0x606CA4, 160),
            [Moon(0xD8E0F8, 17), Clouds(0x282C5C, 0x7880B8, 4), Clouds(0x303468, 0x6068A4, 19)], Corona(0x283050, 50), Rain),
        SkyName.Starlight => new(
            Air(Night, new(1.12f, 1.04f, 1.2f), 0x180C40, 0x44309C, 0xC888E8, 0x7058B0, 200),
            [Crescent(0xFFF8E0), Stars, Clouds(0x9070D8, 0x4C3498, 15)], [Corona(0x382858, 46), Comets(0x90C0FF, 3)], Wisps(0xD8A8FF)),
        SkyName.BloodMoon => new(
            Air(Night, new(1.16f, 0.98f, 1.06f), 0x180828, 0x581850, 0xF05880, 0x803870, 180),
            [Moon(0xFF7868, 30), Stars, Clouds(0x301040, 0xA83068, 7)], Corona(0x801828, 68), Wisps(0xFF88B8)),

        SkyName.Dawn => new(
            Air(Morning, new(1.05f, 0.98f, 0.95f), 0x4C84D0, 0xA0A8F0, 0xFFD0A8, 0xC8C0EC, 280),
            [Disc(0xFFF8E0, 22, pitch: 4.5f), Clouds(0xFFF0EC, 0xD0B8E4, 5)], Corona(0x40301C, 54, 4.5f), Snow(34)),
        SkyName.ClearMorning => new(
            Air(Morning, new(1, 1.01f, 1.02f), 0x2868D0, 0x58A8F0, 0xD8F4FF, 0xA8D0F4, 340),
            [Disc(0xFFFFF0, 15), Clouds(0xFFFFFF, 0xB8D8F8, 13)], Corona(0x403820, 50), Snow(10)),
        SkyName.RoseDawn => new(
            Air(Morning, new(1.05f, 0.95f, 0.98f), 0x5850B0, 0xD888C8, 0xFFC8B0, 0xD8A4D4, 260),
            [Disc(0xFFE8D0, 27, pitch: 3), Clouds(0xFFD0D8, 0xB870C0, 10)], Corona(0x503020, 62, 3), Snow(24)),
        SkyName.Sunrise => new(
            Air(Morning, new(1.07f, 0.98f, 0.92f), 0x4878B8, 0xF0B088, 0xFFE890, 0xE8C0A4, 280),
            [Disc(0xFFFCD8, 25, pitch: 4), Clouds(0xFFF0C0, 0xE09080, 1)], Corona(0x604820, 66, 4), Snow(14)),
        SkyName.Blizzard => new(
            Air(Morning, new(0.9f, 0.95f, 1.03f), 0x485888, 0x7888B8, 0xC8D8EC, 0xA8B8D8, 135),
            [Disc(0xE8F0FC, 17), Clouds(0x6874A4, 0xB0C0DC, 16)], Corona(0x282C30, 56), Snow(60, wind: 5)),
        SkyName.Aurora => new(
            Air(Night, new(0.78f, 0.92f, 1.04f), 0x0C1440, 0x1C3078, 0x58A0C8, 0x3C60A4, 240),
            [Crescent(0xE8FCFF), Stars], Curtains(0x30E898, 0x5828A0), Snow(26)),

        SkyName.Eclipse => new(
            Air(Glare, new(1.18f, 1.04f, 0.98f), 0x2C0C24, 0xB82830, 0xFF9C40, 0xC05040, 220),
            [Eclipsed(0xFF9838, 15), Clouds(0x48182C, 0xD84828, 11)], Corona(0x904010, 50), Cinders(0xFF8030, 18)),
        SkyName.Furnace => new(
            Air(Glare, new(1.26f, 1.08f, 0.86f), 0x581820, 0xE05820, 0xFFD060, 0xE08040, 190),
            [Disc(0xFFF0A0, 24), Clouds(0x582828, 0xF08030, 18)], Corona(0x805010, 62), Cinders(0xFFC040, 30)),
        SkyName.AshFall => new(
            Air(Glare, new(1.14f, 1.08f, 1.06f), 0x503048, 0xA85860, 0xF8C0A0, 0xB87870, 175),
            [Disc(0xFFD8B8, 19), Clouds(0x684858, 0xD09080, 20)], Corona(0x482820, 58), Snow(36) with { Color = 0xD8CCD0 }),
        SkyName.RedSun => new(
            Air(Glare, new(1.22f, 1.04f, 1.04f), 0x782048, 0xF07868, 0xFFE0B0, 0xE08C80, 230),
            [Disc(0xE82830, 32, pitch: 4.2f), Clouds(0xFFD0B8, 0xD04858, 22)], Corona(0x400808, 56, 4.2f), Cinders(0xFF90A0, 14)),
        SkyName.Firestorm => new(
            Air(Glare, new(1.22f, 0.98f, 1), 0x200828, 0x701848, 0xFF6030, 0x983048, 200),
            [Moon(0xFF9860, 18), Clouds(0x301030, 0xC83838, 23)], [Corona(0x702010, 48), Comets(0xFF9030, 9)], Cinders(0xFF7030, 34)),
        SkyName.Doom => new(
            Air(Glare, new(1.08f, 1, 1.12f), 0x100418, 0x480C34, 0xF83838, 0x84284C, 210),
            [Eclipsed(Palette.Ectoplasm, 23), Stars, Clouds(0x200828, 0xA01C38, 24)], Corona(0x108060, 66), Cinders(Palette.Ectoplasm, 22)),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "There is no such sky."),
    };

    /// <summary>The fog begins beyond the farthest road, and is thickest at the end of sight.</summary>
    private static Atmosphere Air(Atmosphere light, Color lit, Color zenith, Color middle, Color horizon, Color fog, float sight) =>
        light with { Lit = lit, Zenith = zenith, MidSky = middle, Horizon = horizon, Fog = fog, FogStart = 42, FogEnd = sight };
}
