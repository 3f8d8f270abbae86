/*
 * Lets a drawing refer to a gradient by name alone. Vertical and Glow only build such references;
 * Define later scans the finished document, turns the names into gradients through Definition and
 * inserts them right after the opening svg tag. The name holds all that is needed, either colours
 * or a key of the materials table, so no list of used gradients is kept.
 */
using System.Text.RegularExpressions;

namespace Grimlet.Content;

/// <summary>
/// Gradients that a drawing only has to name: url(#gold) and the other materials below, url(#v-FFE08A-C9822A) for any two
/// colours from top to bottom, and url(#glow-5CFFC8) for a colour that fades from the middle outwards.
/// </summary>
public static partial class Paints
{
    private static readonly Dictionary<string, (Color Top, Color Bottom)> materials = new()
    {
        ["gold"] = (0xFFE878, 0xF59A1E),
        ["rim"] = (Palette.RimTop, Palette.RimBottom),
        ["panel"] = (Palette.PanelTop, Palette.PanelBottom),
        ["parchment"] = (0xFDEFD0, 0xE6C892),
        ["cream"] = (0xFFFFFF, 0xFFE6B4),
        ["steel"] = (0xF0F0FA, 0x9490B8),
        ["iron"] = (0x8A84A6, 0x4A4464),
        ["wood"] = (0xC2803E, 0x7A4424),
        ["red"] = (0xF8684E, 0xB82838),
        ["green"] = (0x9CEC5A, 0x38A838),
        ["blue"] = (0x7AD8FF, 0x2C74DC),
        ["purple"] = (0xC08CFF, 0x6A3CC8),
        ["pink"] = (0xFF8CC8, 0xD42A80),
        ["skin"] = (0xA8DC5C, 0x62A03C),
        ["ectoplasm"] = (0xB4FFE6, 0x22D0A0),
    };

    public static string Vertical(Color top, Color bottom) => $"url(#v-{top.Hex}-{bottom.Hex})";

    public static string Glow(Color color) => $"url(#glow-{color.Hex})";

    /// <summary>Adds the gradients that a document uses and does not define.</summary>
    internal static string Define(string svg)
    {
        // An id that the document defines itself is left alone. That covers local gradients and
        // those that an embedded drawing brings along in its own body.
        var missing = Reference().Matches(svg).Select(match => match.Groups[1].Value).Distinct().Where(id => !svg.Contains($"id=\"{id}\""));
        return svg.Insert(BodyStart(svg), $"<defs>{string.Concat(missing.Select(Definition))}</defs>");
    }

    /// <summary>
    /// The position after the opening svg tag, past any XML declaration. Without such a tag the
    /// search for its end starts at -1 and throws.
    /// </summary>
    internal static int BodyStart(string svg) => svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;

    /// <summary>
    /// "v-FFE08A-C9822A" splits into three parts and gives a linear gradient; "glow-5CFFC8" splits
    /// into two and gives a radial one. Other names are looked up as materials, and an unknown one
    /// adds nothing.
    /// </summary>
    private static string Definition(string id) => id.Split('-') switch
    {
        ["v", var top, var bottom] => Linear(id, top, bottom),
        ["glow", var color] => $"""
            <radialGradient id="{id}"><stop stop-color="#{color}"/><stop offset=".3" stop-color="#{color}" stop-opacity=".62"/>
            <stop offset=".65" stop-color="#{color}" stop-opacity=".17"/><stop offset="1" stop-color="#{color}" stop-opacity="0"/>
            </radialGradient>
            """,
        _ when materials.TryGetValue(id, out var material) => Linear(id, material.Top.Hex, material.Bottom.Hex),
        _ => "",
    };

    /// <summary>
    /// SVG runs a linear gradient from left to right by default, so x2 is set to 0 and y2 to 1 to
    /// turn it downwards.
    /// </summary>
    private static string Linear(string id, string top, string bottom) =>
        $"""
        <linearGradient id="{id}" x2="0" y2="1"><stop stop-color="#{top}"/><stop offset="1" stop-color="#{bottom}"/></linearGradient>
        """;

    /// <summary>
    /// Captures the id between '#' and ')', made of word characters and hyphens.
    /// </summary>
    [GeneratedRegex(@"url\(#([\w-]+)\)")]
    private static partial Regex Reference();
}
