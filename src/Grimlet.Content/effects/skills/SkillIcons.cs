/*
 * Draws the skill icons as SVG fragments and picks one for a bracer row. Each static sprite hands
 * Icon a name and a function that returns the markup, some of it put together by the fragment
 * helpers. SVG paints in document order, so the order in which fragments are joined decides what
 * covers what. Callers go through Of, which returns these shared sprites.
 */
using static Grimlet.Content.Sprites;
using static Grimlet.Game.Damage;

namespace Grimlet.Content;

public static class SkillIcons
{
    /// <summary>
    /// Drawn after the bolt in both icons that use it, so that it hides the bolt's upper end: the
    /// bolt starts at y 44 and the cloud reaches down to 58.
    /// </summary>
    private const string Cloud = "M28 58Q6 56 8 38Q10 24 28 24Q34 4 58 6Q76 6 84 20Q118 14 120 40Q120 58 100 58Z";

    private static readonly Sprite meteor = Icon("skill-meteor", () => Meteor(0, 0, 1));
    /// <summary>
    /// The large meteor comes last and so lies over the two small ones.
    /// </summary>
    private static readonly Sprite meteors =
        Icon("skill-meteors", () => Meteor(0, 0, 0.48f) + Meteor(68, 62, 0.46f) + Meteor(8, 14, 0.88f));
    private static readonly Sprite ice = Icon("skill-ice", () => Icicle(0, 0, 0.52f) + Icicle(62, 58, 0.52f) + Icicle(2, 2, 0.98f));

    private static readonly Sprite thunder = Icon("skill-thunder", () => $"""
        <path d="M54 44H90L76 70H98L46 124L58 86H36Z" fill="url(#v-FFF8A8-FFC82A)"/><path d="{Cloud}" fill="url(#v-B8C0E8-5A5C9C)"/>
        """);

    private static readonly Sprite stunBolts = Icon("skill-stun-bolts", () => $"""
        <path d="M54 44H84L72 70H90L48 124L57 86H40Z" fill="url(#v-FAF0FF-C890FF)"/><path d="{Cloud}" fill="url(#purple)"/>
        <g fill="#F4E6FF" stroke-width="5"><path d="{StarPath(23, 96, 19, 9)}"/><path d="{StarPath(102, 100, 21, 10)}"/></g>
        """);

    private static readonly Sprite venomWave = Icon("skill-venom-wave", () => Wave("url(#v-B8F860-2E9A40)", "#F0FFC8") + """
        <g fill="#C4FA7A" stroke-width="5"><circle cx="106" cy="70" r="11"/>
        <circle cx="18" cy="24" r="10"/><circle cx="112" cy="16" r="7"/></g>
        """);

    private static readonly Sprite spiritWave = Icon("skill-spirit-wave", () => Wave("url(#purple)", "#F4E6FF") + $"""
        <g fill="#FFF0A0" stroke-width="5"><path d="{StarPath(104, 72, 18, 9)}"/><path d="{StarPath(20, 24, 17, 8)}"/></g>
        """);

    private static readonly Sprite arrowBoost = Icon("skill-arrow-boost", () => $"""
        {Line("M20 100L84 36", "#E0A860", 8)}<path d="M114 6L100 52L68 20Z" fill="url(#steel)"/>
        <path d="M38 82L18 80L5 94L24 96L26 115L40 102Z" fill="url(#red)"/>{Chevrons()}
        """);

    private static readonly Sprite towerBoost = Icon("skill-tower-boost", () => $"""
        <path d="M16 120L24 52L12 42V10H30V22H42V10H60V22H72V10H90V42L78 52L86 120Z" fill="url(#steel)"/>
        <path d="M24 52H78" fill="none" stroke-width="4"/>
        <path d="M42 94V76A9 9 0 0 1 60 76V94Z" fill="#FFB02A" stroke-width="5"/>{Chevrons()}
        """);

    /// <summary>
    /// Arms are tried from the top, so those naming an element must stand before the discard for
    /// the same skill. An ice row gets the icicles whatever its Power; other meteor rows show one
    /// rock when Power is null and three otherwise. A skill without an arm yields null.
    /// </summary>
    public static Sprite? Of(BracerRow row) => (row.Skill, row.Element) switch
    {
        (BracerSkill.Meteors, DAMAGE_TYPE.ICE) => ice,
        (BracerSkill.Meteors, _) => row.Power is null ? meteor : meteors,
        (BracerSkill.Thunderbolts, DAMAGE_TYPE.STUN) => stunBolts,
        (BracerSkill.Thunderbolts, _) => thunder,
        (BracerSkill.Wave, DAMAGE_TYPE.STUN) => spiritWave,
        (BracerSkill.Wave, _) => venomWave,
        (BracerSkill.ArrowBoost, _) => arrowBoost,
        (BracerSkill.TowerBoost, _) => towerBoost,
        _ => null,
    };

    /// <summary>
    /// Dividing by the scale cancels the group's own scaling, so outlines stay 5.5 wide at any
    /// size: at 0.5 the attribute is 11, drawn as 5.5. The scale must not be zero.
    /// </summary>
    private static string Placed(float x, float y, float scale, string body) =>
        $"""<g transform="translate({x} {y}) scale({scale})" stroke-width="{5.5f / scale}">{body}</g>""";

    private static string Meteor(float x, float y, float scale) => Placed(x, y, scale, """
        <path d="M20 58L60 14L60 32L120 7L96 68L114 66L70 110A36 36 0 0 1 20 58Z" fill="url(#v-F0542A-FFA83A)"/>
        <g stroke="none"><path d="M28 64L98 29L66 101Z" fill="#FFE070"/></g><circle cx="45" cy="84" r="25" fill="url(#v-8A5A5A-4A3046)"/>
        <g fill="#FF9A3A" stroke="none"><circle cx="38" cy="78" r="6"/><circle cx="53" cy="92" r="4.5"/></g>
        """);

    private static string Icicle(float x, float y, float scale) => Placed(x, y, scale, """
        <path d="M12 118L70 20L112 14L108 58Z" fill="#48A8F0"/><path d="M18 112L72 24L108 18L86 42Z" fill="#E8FCFF" stroke="none"/>
        <path d="M18 112L86 42L104 56Z" fill="#7FE0FF" stroke="none"/>
        """);

    /// <summary>
    /// The paint fills the body and may be a gradient reference, while foam only colours a stroke.
    /// Callers append their drops or stars, which therefore lie on top.
    /// </summary>
    private static string Wave(string paint, string foam) => $"""
        <path d="M8 118Q8 22 70 20Q100 20 104 46Q88 38 76 48Q62 64 78 86Q92 102 120 98V118Z" fill="{paint}"/>
        <path d="M26 86Q32 38 70 32" fill="none" stroke="{foam}" stroke-width="8"/>
        """;

    /// <summary>
    /// Two stacked arrows in the lower right, joined last by both boost icons so that they cover
    /// the picture beneath.
    /// </summary>
    private static string Chevrons() => """
        <g fill="url(#green)" stroke-width="5"><path d="M72 108L97 86L122 108V124L97 104L72 124Z"/>
        <path d="M72 84L97 60L122 84V100L97 80L72 100Z"/></g>
        """;
}
