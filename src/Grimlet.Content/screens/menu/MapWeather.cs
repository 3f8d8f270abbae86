/*
 * Sets particle emitters and the turning sails into the scrolling land, so that they move along
 * with the map. Add varies the shared Drifting settings for each region through Over, which fits a
 * box to the region and passes it on to Emit; the volcano's smoke calls Emit directly.
 */
namespace Grimlet.Content;

/// <summary>What moves on the map: fireflies, wisps, snow and embers, the mill's sails and the volcano's smoke.</summary>
internal static class MapWeather
{
    public static void Add(Widget land)
    {
        var drifting = MenuEffects.Drifting;
        Over(MapLayout.Forest, drifting with { Rate = 5, Size = (14, 24), Color = 0xFFF08A });
        Over(MapLayout.Marsh, drifting with { Rate = 3, Size = (26, 52), Color = Palette.Ectoplasm, Drift = new Vector3(0, 16, 0) });
        Over(MapLayout.Pass, drifting with { Rate = 16, Size = (12, 22), Blend = Blend.Alpha, Drift = new Vector3(-22, -60, 0) });
        Over(MapLayout.Wastes, drifting with { Rate = 10, Size = (10, 22), Color = Palette.Fire, Drift = new Vector3(14, 55, 0) });

        land.AddIcon("Sails", MapMarkers.On(MapLayout.MillHub, 170, 170), MapPieces.Sails).Object.Add(new IdleMotion { Spin = 22 });
        // At 2.2 puffs a second, each living 3 to 5 seconds, about nine hang in the air at once.
        Emit("Smoke", MapLayout.Crater, drifting with
        {
            Rate = 2.2f,
            Box = new Vector3(40, 6, 0),
            Size = (120, 170),
            SizeOverLife = new Curve((0, 0.4f), (1, 1.4f)),
            Drift = new Vector3(-26, 30, 0),
            Blend = Blend.Alpha,
            Color = 0x2A1626,
        });

        // The box is as wide as the region and 860 high around y 580, so it covers the map from
        // 150 to 1010.
        void Over(MapRegion region, ParticleSettings weather) =>
            Emit("Weather", new Vector2(region.Middle, 580), weather with { Box = new Vector3(region.End - region.Start, 860, 0) });

        void Emit(string name, Vector2 point, ParticleSettings settings) => land.AddGroup(name, MapMarkers.On(point, 1, 1)).Object
            .Add(new ParticleEmitter { Settings = settings, PlaysWhenEnabled = true });
    }
}
