/*
 * Composes the store's gold, gem and orb pictures from icons and small SVG parts. Pack gives each
 * one the same 256 by 256 canvas, ground shadow and two gleams, and calls a function for what lies
 * between. Heap, Stack and Sack pile up pieces by index arithmetic, so a picture comes out the
 * same each time, while the other parts are fixed vessels. Depth comes from the order in which the
 * strings are joined: a heap joined before its vessel seems to stand inside it, and one joined
 * after it lies in front.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>The pictures of the store's packs, each list from the smallest to the grandest.</summary>
public static partial class PackArt
{
    /// <summary>
    /// Offer scenes pick from these lists by index, so inserting or reordering a pack changes those
    /// pictures too. In the barrel, the first heap's lowest coins reach down to about y 122, where
    /// the top hoop ends, so the hoop hides their lower halves.
    /// </summary>
    public static IReadOnlyList<Sprite> Gold { get; } =
    [
        Pack("coin stacks", () => Stack(92, 206, 5) + Stack(158, 200, 8) + Stack(128, 224, 3) + Fitted(Icons.Gold, 190, 208, 58, 14)),
        Pack("sack of gold", () => Sack(Icons.Gold, "url(#v-DCAE6A-96602E)")),
        Pack("barrel of gold", () => Heap(Icons.Gold, 128, 100, 4, 44) + Barrel + Stack(36, 226, 4) + Heap(Icons.Gold, 210, 218, 2, 42)),
        Pack("hoard of gold", () => Fitted(Icons.Sword, 196, 84, 110, 160) + Mound + Heap(Icons.Gold, 128, 208, 6, 43)
            + Fitted(Icons.Crown, 122, 62, 100, -10) + Stack(34, 228, 5) + Stack(222, 230, 3)),
    ];

    /// <summary>
    /// The cushion comes before its gems, which rest on it, while the goblet and cart come after
    /// theirs and hide the lowest row. Four rows in the cart make 1 + 2 + 3 + 4 = 10 gems.
    /// </summary>
    public static IReadOnlyList<Sprite> Gems { get; } =
    [
        Pack("cushion of gems", () => Cushion + Heap(Icons.Gems, 128, 168, 2, 68)),
        Pack("pouch of gems", () => Sack(Icons.Gems, "url(#purple)")),
        Pack("goblet of gems", () => Heap(Icons.Gems, 128, 92, 3, 56) + Goblet + Fitted(Icons.Gems, 128, 130, 36)
            + Heap(Icons.Gems, 48, 214, 2, 42) + Fitted(Icons.Gems, 204, 212, 50, 20)),
        Pack("cart of gems", () => Heap(Icons.Gems, 128, 112, 4, 56) + Cart + Fitted(Icons.Skull, 128, 164, 52)
            + Fitted(Icons.Gems, 24, 220, 40, -24) + Fitted(Icons.Gems, 232, 222, 36, 20)),
    ];

    /// <summary>
    /// The jar is split in two so that its orbs lie between the tinted glass and the outline with
    /// its highlight.
    /// </summary>
    public static IReadOnlyList<Sprite> Orbs { get; } =
    [
        Pack("dish of orbs", () => Heap(Icons.Orbs, 128, 166, 2, 64) + Dish),
        Pack("jar of orbs", () => JarBack + Heap(Icons.Orbs, 128, 196, 3, 44) + Fitted(Icons.Orbs, 108, 108, 32, 40) + JarFront),
        Pack("cauldron of orbs", () => Heap(Icons.Orbs, 128, 104, 3, 56) + Cauldron
            + Fitted(Icons.Orbs, 48, 52, 28) + Fitted(Icons.Orbs, 206, 40, 34, 90)),
        Pack("shrine of orbs", () => Shrine + Fitted(Icons.Orbs, 128, 88, 124)
            + Heap(Icons.Orbs, 48, 218, 2, 44) + Heap(Icons.Orbs, 208, 218, 2, 44) + Fitted(Icons.Orbs, 128, 222, 40, 60)),
    ];

    private static string Barrel => Inked($"""
        <path d="M54 108H202Q218 168 198 232H58Q38 168 54 108Z" fill="url(#wood)"/>
        <path d="M90 110Q80 170 92 230M128 110V230M166 110Q176 170 164 230" fill="none" stroke-width="3" opacity=".5"/>
        <rect x="46" y="104" width="164" height="18" rx="7" fill="url(#iron)"/>
        <rect x="48" y="198" width="160" height="16" rx="7" fill="url(#iron)"/>
        <path d="M64 134Q60 160 64 186" fill="none" stroke="#fff" opacity=".35"/>
        """, 5) + Fitted(Icons.Crown, 128, 160, 54);

    /// <summary>
    /// Its peak at y 84 and base at 228 suit the six-row heap laid on it, whose 21 coins run from
    /// about y 98 down to 208.
    /// </summary>
    private static string Mound => Inked("""<path d="M12 228Q60 110 128 84Q196 110 244 228Z" fill="url(#gold)"/>""", 5);

    private static string Cushion => Inked($"""
        <path d="M34 172Q128 150 222 172Q210 194 228 220Q128 240 28 220Q46 194 34 172Z" fill="url(#purple)"/>
        <path d="M42 208Q128 224 214 208" fill="none" stroke="#FFD858"/>
        {BothSides(256, """<path d="M28 218L14 240H36Z" fill="url(#gold)"/><circle cx="32" cy="171" r="8" fill="url(#gold)"/>""")}
        """, 5);

    /// <summary>
    /// The handles come first so that the bowl covers their ends, and the stem comes before the
    /// bowl, which hides its top.
    /// </summary>
    private static string Goblet => Inked($"""
        {BothSides(256, Line("M66 116Q26 110 36 142Q46 166 90 158", "#FFC84A", 9, 4.5f))}
        <path d="M116 166H140V204Q170 212 174 234H82Q86 212 116 204Z" fill="url(#gold)"/>
        <path d="M58 102H198Q196 172 128 178Q60 172 58 102Z" fill="url(#gold)"/>
        <rect x="52" y="96" width="152" height="15" rx="7" fill="#FFF0A0"/>
        <rect x="106" y="184" width="44" height="13" rx="6" fill="#FFF0A0"/>
        <path d="M74 122Q78 148 96 158" fill="none" stroke="#fff" opacity=".7"/>
        """, 5);

    /// <summary>
    /// BothSides gets the left strut and wheel, and the mirrored wheel stands at x 178.
    /// </summary>
    private static string Cart => Inked($"""
        <path d="M26 124H230L208 208H48Z" fill="url(#iron)"/><rect x="18" y="116" width="220" height="20" rx="8" fill="url(#steel)"/>
        {BothSides(256, """
            <path d="M54 136L68 208H84L72 136Z" fill="url(#steel)" stroke-width="3.5"/>
            <circle cx="78" cy="212" r="25" fill="url(#wood)"/><circle cx="78" cy="212" r="9" fill="url(#gold)"/>
            """)}
        """, 5);

    private static string Dish => Inked("""
        <path d="M106 208H150L166 232H90Z" fill="url(#iron)"/><path d="M46 182H210Q196 216 128 216T46 182Z" fill="url(#steel)"/>
        <path d="M84 198H172" stroke="#2C74DC" stroke-dasharray="1 14" stroke-width="7"/>
        """, 5);

    /// <summary>
    /// Shared by JarBack and JarFront, so the tint and the outline can't drift apart.
    /// </summary>
    private const string JarShape = "M96 62H160V80Q198 94 198 134V204Q198 232 168 232H88Q58 232 58 204V134Q58 94 96 80Z";

    private static string JarBack => $"""<path d="{JarShape}" fill="#8FE8FF" opacity=".35"/>""";

    private static string JarFront => Inked($"""
        <path d="{JarShape}" fill="none"/><path d="M100 30H156L152 60H104Z" fill="url(#wood)"/>
        <rect x="86" y="54" width="84" height="17" rx="8" fill="url(#steel)"/>
        <path d="M72 168V136Q72 110 92 98" fill="none" stroke="#fff" stroke-width="8" opacity=".75"/>
        """, 5);

    /// <summary>
    /// The blue spill is painted after the rim so that it seems to run over the edge, and the legs
    /// and handles come before the pot, which covers their inner ends.
    /// </summary>
    private static string Cauldron => Inked($"""
        {BothSides(256, """
            <path d="M72 204L58 236H84L98 214Z" fill="url(#iron)"/>
            """ + Line("M46 140Q14 146 24 170Q32 182 46 176", "#B8B2CC", 6, 4))}
        <path d="M54 124H202Q228 170 196 204Q176 224 128 224T60 204Q28 170 54 124Z" fill="url(#v-5E567E-2A2440)"/>
        <rect x="40" y="110" width="176" height="24" rx="12" fill="url(#iron)"/>
        <path d="M74 112H132Q134 128 124 130Q126 156 116 156T108 132Q98 128 96 142Q84 148 84 130Q72 128 74 112Z" fill="url(#blue)"
              stroke-width="4"/>
        <path d="M160 160A19 19 0 1 0 178 188A16 16 0 0 1 160 160Z" fill="#8FE8FF" stroke="none"/>
        <path d="M58 152Q54 176 68 192" fill="none" stroke="#fff" opacity=".3"/>
        """, 5);

    /// <summary>
    /// The glow is centred on (128, 88), where the pack sets its large orb, and stays outside
    /// Inked.
    /// </summary>
    private static string Shrine => """<circle cx="128" cy="88" r="88" fill="url(#glow-8FE8FF)"/>""" + Inked($"""
        {BothSides(256, """<path d="M96 166Q26 150 36 80Q40 48 66 26Q50 74 64 106Q78 138 112 146Z" fill="url(#gold)"/>""")}
        <path d="M98 166H158L170 214H86Z" fill="url(#steel)"/><rect x="80" y="148" width="96" height="22" rx="8" fill="url(#iron)"/>
        <rect x="58" y="208" width="140" height="26" rx="8" fill="url(#iron)"/>
        <path d="M128 176L138 188L128 200L118 188Z" fill="#5CE0FF" stroke-width="3"/>
        """, 5);

    /// <summary>
    /// The body is a function, so its markup is built inside the one given to Draw, together with
    /// the shadow and gleams around it.
    /// </summary>
    private static Sprite Pack(string name, Func<string> body) => Draw(name, 256, 256, () =>
        $"""<ellipse cx="128" cy="232" rx="112" ry="16" fill="#1C1229" opacity=".35"/>{body()}{Gleam(52, 104, 12)}{Gleam(208, 128, 9)}""");

    /// <summary>
    /// A four-pointed star whose inner radius is a quarter of the outer one: size 12 pinches in to
    /// 3.
    /// </summary>
    private static string Gleam(float x, float y, float size) => $"""<path d="{StarPath(x, y, size, size / 4, 4)}" fill="#fff"/>""";

    /// <summary>A pyramid of pieces, each a little askew, drawn from the top down so that the lower rows lie in front.</summary>
    private static string Heap(Sprite piece, float x, float baseY, int rows, float size) => Repeat(rows, row => Repeat(row + 1, place =>
    {
        var scatter = (row * 7 + place * 13 + rows) % 9 - 4;
        // The last row sits on baseY and each row above it is 0.52 of a piece higher, so the rows
        // overlap. With two rows of size 46 on 296, the top piece lands at 296 - 23.92 - 1.6 =
        // 270.48.
        var y = baseY - (rows - 1 - row) * size * 0.52f + scatter * 0.8f;
        // The same scatter sets the tilt, from -32 to 32 degrees, so a piece that sits lower also
        // leans further one way.
        return Fitted(piece, x + At.Spread(place, row + 1, size * 0.8f), y, size, scatter * 8);
    }));

    /// <summary>
    /// Coins are painted from the bottom up, each 11 higher and covering the one beneath. The
    /// sideways shift goes -2, 2, 0 and repeats, because i * 5 % 3 runs 0, 2, 1, so the stack looks
    /// hand-piled. With no coins the drawing is empty.
    /// </summary>
    private static string Stack(float x, float baseY, int coins) => Inked(Repeat(coins, i => $"""
        <g transform="translate({x + i * 5 % 3 * 2 - 2} {baseY - i * 11})"><path d="M-28-8V1A28 10 0 0 0 28 1V-8Z" fill="#E08A1E"/>
        <ellipse cy="-9" rx="28" ry="10" fill="#FFE070"/><ellipse cy="-9" rx="17" ry="5" fill="#F5A82A" stroke="none"/></g>
        """), 3.2f);

    /// <summary>
    /// The heap comes first so that the cloth's gathered neck hides its lower edge. The badge on
    /// the front and the loose piece beside the sack use the same icon, so one method serves both
    /// gold and gems.
    /// </summary>
    private static string Sack(Sprite piece, string cloth) => Heap(piece, 128, 100, 3, 44) + Inked($"""
        <path d="M84 130Q40 168 50 208Q58 234 128 234T206 208Q216 168 172 130Z" fill="{cloth}"/>
        <path d="M86 134L62 102Q84 118 100 106Q116 120 132 108Q150 120 162 106Q178 116 194 102L170 134Z" fill="{cloth}"/>
        <path d="M68 196Q66 170 86 152" fill="none" stroke="#fff" opacity=".35"/>
        {Line("M86 135Q128 146 170 135M160 138Q180 150 176 172", "#F8684E", 7, 4)}
        """, 5) + Fitted(piece, 126, 190, 50) + Fitted(piece, 210, 218, 40, 24);
}
