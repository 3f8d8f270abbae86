/*
 * Defines the four sets of ground, plants, colours and music that Region.Named hands out. A
 * property builds its record on first use and keeps it in its backing field, so later levels share
 * the same instance and arrays, and a change to one would show in the next. Terrain picks from
 * Trees, Undergrowth and Tufts, then scales, turns and places what it picked, so the sizes given
 * here are only a starting point.
 */
using static Grimlet.Content.Props;

namespace Grimlet.Content;

public sealed partial record Region
{
    /// <summary>
    /// Pines fill four of the seven Trees entries and broadleaves three, so an even pick gives
    /// about 57 pines in a hundred trees. Wooded is the highest of the four regions.
    /// </summary>
    public static Region Forest => field ??= new()
    {
        Music = Content.Music.Forest,
        Ground = (0x4E9450, 0x72AC4A, 0x8CAE44),
        Road = (0xE8B078, 0xA89448),
        Pool = (0x5AA8D8, 0xB8A060, 0.35f),
        Mountains = (0x6A4A88, 0xC89AB0),
        Stone = 0x9A90A8,
        Trees =
        [
            Pine(0x2E8468), Pine(0x3A9466), Pine(0x287468), Pine(0x2E8468), Broadleaf(0xF0802E), Broadleaf(0xE8A832),
            Broadleaf(0xD85A34),
        ],
        Wooded = 0.85f,
        Undergrowth =
        [
            Rock(0x9A90A0), Bush(0x3C8A50), Bush(0x58A048), Toadstools(0xE8442E, 0), Flowers(0xFFF0C8), Flowers(0xE88AD8),
            Stump(0x74492E), Pumpkin,
        ],
        Tufts = [Tuft(0x9CCB4E), Tuft(0x6CB04C)],
        Roadside = Fence(0x8A5632),
    };

    /// <summary>
    /// The second DeadTree is given a quarter turn and the Pine is made thin and tall, 0.7 wide by
    /// 1.15 high, which gets more outlines from the same few props.
    /// </summary>
    public static Region Marsh => field ??= new()
    {
        Music = Content.Music.Marsh,
        Ground = (0x38747C, 0x549878, 0x6468A0),
        Road = (0xC0B0A4, 0x687874),
        Pool = (0x38B8B0, 0x4C6064, 0.7f),
        Mountains = (0x1C2458, 0x445898),
        Stone = 0x8890A8,
        Trees =
        [
            DeadTree(0x6C5874), DeadTree(0x80687C).Turned(y: 90), Willow(0x60BC90), Willow(0x9C74D0),
            Pine(0x2C6474).Scaled(0.7f, 1.15f, 0.7f),
        ],
        Wooded = 0.6f,
        Undergrowth =
        [
            Headstone(0xA0A8BC), Headstone(0x8890AC), GraveCross(0xB0B4C4), Toadstools(0x70F0E0, 1), Toadstools(0xC890FF, 1),
            Rock(0x667088), Reeds,
        ],
        Tufts = [Tuft(0x62A08A), Tuft(0x86A880)],
        Roadside = Railing(0x3C3C60, 0xFFD878),
    };

    /// <summary>
    /// Crystals serve twice, at their own size as undergrowth and at 3.4 times that among the
    /// Trees. The Rock in Tufts is squashed to a quarter of its height, so it lies as a low pale
    /// mound.
    /// </summary>
    public static Region Frost => field ??= new()
    {
        Music = Content.Music.Frost,
        Ground = (0xD4E2F4, 0xEEF2FA, 0xBCD4F0),
        Road = (0x9C8CAC, 0xC0C4E0),
        Pool = (0x7CD0F4, 0xFAFCFF, 0.3f),
        Mountains = (0x6474B4, 0xFFFFFF),
        Stone = 0x98A4C4,
        Trees =
        [
            Pine(0x2C6C78, snowy: true), Pine(0x387C80, snowy: true), Pine(0x2C6C78, snowy: true), Crag(0x7480AC, 0xF4F8FF),
            Crystals(0x8CDCFF, 0.35f).Scaled(3.4f),
        ],
        Wooded = 0.6f,
        Undergrowth =
        [
            Rock(0x7C88B0, 0xF4F8FF), Rock(0x6C78A4, 0xF4F8FF), Crystals(0x8CDCFF, 0.45f), Bush(0xEEF4FF), Stump(0x5C4850),
            Flowers(0xE0384C),
        ],
        Tufts = [Tuft(0xB8A888).Scaled(0.8f), Rock(0xF4F8FF).Scaled(0.6f, 0.25f, 0.6f)],
        Roadside = Fence(0x6C5058),
    };

    /// <summary>
    /// The Skull is scaled before it is raised, so its lift of 0.16 is not shrunk by the 0.34. The
    /// Columns fade from 1.4 down to -1, which puts the fire at their feet.
    /// </summary>
    public static Region Ash => field ??= new()
    {
        Music = Content.Music.Ash,
        Ground = (0x484064, 0x6C6080, 0x8C5454),
        Road = (0xC8AC94, 0x84686C),
        Pool = (0xFF7418, 0x44344C, 1),
        Mountains = (0x2C1828, 0x5C2C38),
        Stone = 0x94849C,
        Trees =
        [
            Fangs(0x484070).Fading(0xFF7030, 2.5f, 7), Fangs(0x584474).Fading(0xE8D0C8, 2, 7), DeadTree(0x40303C, embers: true),
            Crag(0x68588C, 0xE0C8C0), Columns(0x585080).Fading(Palette.Fire, 1.4f, -1), Crystals(0xFF7028, 0.85f).Scaled(2.6f),
        ],
        Wooded = 0.5f,
        Undergrowth =
        [
            Rock(0x54486C), Rock(0x94808C), Crystals(0xFF6428, 0.9f), Vent,
            Skull.Painted((_, bone) => bone * 0xD0BCC0).Scaled(0.34f).Turned(x: -18, z: 12).At(0, 0.16f, 0),
            Columns(0x64588C).Scaled(0.25f),
        ],
        Tufts = [Tuft(0xD09860).Scaled(0.8f), Tuft(0xB86850).Scaled(0.7f), Crack],
        Roadside = Stakes(0x74504C, 0xFFF0D8),
    };
}
