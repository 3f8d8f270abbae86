/*
 * Builds SVG fragments as strings, which a caller sets into a drawing of its own, as the stage
 * does with stars, moon and hills. Nothing here is random or stored, so the same arguments give
 * the same scenery. SVG paints later elements over earlier ones, so the caller's order decides
 * what stands in front.
 */
using static Grimlet.Content.Sprites;

namespace Grimlet.Content;

/// <summary>Pieces of a night, for painted backdrops.</summary>
internal static class SceneryArt
{
    public static string Stars(float width, float height) => Repeat((int)(width / 22), i =>
    {
        // Fractional parts scatter the stars unevenly but repeatably, each within the width and
        // height.
        var (x, y) = (i * 0.618034f % 1 * width, i * i * 0.41421f % 1 * height);
        return i % 7 == 0
            ? $"""<path d="{StarPath(x, y, 11, 3, 4)}" fill="#FFF4DC" opacity=".85"/>"""
            : $"""<circle cx="{x}" cy="{y}" r="{1.5f + i % 3}" fill="#FFF4DC" opacity="{0.25f + i % 4 * 0.13f}"/>""";
    });

    /// <summary>
    /// The disc has radius 100 before scaling, so a radius of 80 gives a scale of 0.8.
    /// </summary>
    public static string Moon(float x, float y, float radius, int color = 0xF4F0D0) => $"""
        <g transform="translate({x} {y}) scale({radius / 100})"><circle r="240" fill="{Paints.Glow(color)}" opacity=".55"/>
        <circle r="100" fill="#{((Color)color).Hex}"/><g fill="#1C1229" opacity=".12"><circle cx="-34" cy="-28" r="24"/>
        <circle cx="38" cy="22" r="17"/><circle cx="-12" cy="52" r="12"/><circle cx="40" cy="-50" r="10"/></g></g>
        """;

    /// <summary>
    /// A quadratic curve rises only half way to its control point, hence -2 * height. Each "t"
    /// mirrors the last control point, so crests and hollows alternate.
    /// </summary>
    public static string Hills(float width, float y, float height, string paint) =>
        $"""
            <path d="M-{y % 300} {y}q190 {-2 * height} 380 0{Repeat((int)(width / 300) + 1, i => $"t{320 + i % 3 * 70} 0")}V1200H-300Z"
                  fill="{paint}"/>
            """;

    public static string Bat(float x, float y, float scale, float tilt) => $"""
        <path transform="translate({x} {y}) rotate({tilt}) scale({scale})" fill="#1C1229" stroke="none"
              d="M0-4L5-12L7-2Q20-20 42-10Q32-6 32 4Q22-2 18 9Q8 4 0 16Q-8 4-18 9Q-22-2-32 4Q-32-6-42-10Q-20-20-7-2L-5-12Z"/>
        """;

    /// <summary>
    /// A negative scale mirrors the tree, while MathF.Abs keeps it upright.
    /// </summary>
    public static string DeadTree(float x, float y, float scale) => $"""
        <g transform="translate({x} {y}) scale({scale} {MathF.Abs(scale)})" fill="none" stroke="#17122E" stroke-linecap="round">
        <path d="M0 0Q20-90 0-170" stroke-width="34"/>
        <path d="M2-150Q-10-220 40-270M6-110Q70-130 84-200M0-170Q-60-190-70-250" stroke-width="16"/>
        <path d="M40-270Q60-290 90-284M70-160Q110-160 130-190M-50-205Q-90-200-110-220M16-236Q-10-270-4-300" stroke-width="8"/></g>
        """;
}
