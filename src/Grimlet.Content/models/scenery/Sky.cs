using static Grimlet.Content.Shapes;

namespace Grimlet.Content;

/// <summary>What hangs in the sky beyond the mountains. It shines by itself, which also keeps the fog off it.</summary>
internal static class Sky
{
    private const float Distance = 430;

    public static Shape Stars => Deferred(() =>
    {
        var chance = new Chance(5);
        return Many(90, _ => Hung(Extrude(0xE8F4FF, StarOutline(4, 1, 0.35f), 0.1f).Scaled(chance.Range(0.8f, 2)), chance.Spread(60), chance.Range(4f, 24f)));
    });

    public static Shape Disc(Color color, float radius, float yaw, float pitch) => Hung(Round(color, radius), yaw, pitch);

    public static Shape Moon(float yaw, float pitch) => Hung(
        Group(Round(0xF0FAE8, 26), Round(0xCCE0D8, 6).At(-9, 8, 2), Round(0xCCE0D8, 4).At(10, -3, 2), Round(0xCCE0D8, 3).At(-3, -12, 2), Round(0xCCE0D8, 2).At(7, 14, 2)).Scaled(0.72f),
        yaw, pitch);

    public static Shape Eclipse(float yaw, float pitch) =>
        Hung(Group(Extrude(0xFF8838, StarOutline(18, 32, 24), 0.1f), Round(0xFFE098, 24).At(0, 0, 2), Round(0x300C20, 22).At(0.8f, 0.5f, 4)).Scaled(0.66f), yaw, pitch);

    public static Shape Clouds(Color top, Color belly, int seed) => Deferred(() =>
    {
        var chance = new Chance(seed);
        return Many(13, i =>
        {
            var width = chance.Range(18f, 34f);
            var puffs = Many(4, puff => Dome(belly, width * chance.Range(0.45f, 0.7f), chance.Range(3f, 8f), 9).At((puff - 1.5f) * width * 0.55f, 0, 0));
            return Hung(puffs.Scaled(1, 1, 0.1f).Fading(top, 0, 5).At(0, 0, 20 + i), (i - 6) * 10 + chance.Spread(3), chance.Range(4f, 6f) + i % 3 * 2.2f);
        });
    });

    private static Shape Round(Color color, float radius) => Cylinder(color, radius, 0.2f, sides: 28).Turned(x: 90);

    /// <summary>Yaw is to the right of straight ahead, pitch above the horizon.</summary>
    private static Shape Hung(Shape shape, float yaw, float pitch) => shape.Glowing().At(0, 0, -Distance).Turned(x: pitch, y: yaw);
}
