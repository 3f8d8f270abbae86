namespace Grimlet.Content;

/// <summary>Banks of cloud over the levels still ahead. They scroll with the map, but only the fog's own camera sees them.</summary>
internal static class MapFog
{
    private const int CloudsInABank = 3;

    public static FogOfWarManager Add(Widget screen, Widget land, List<MapElementButton> markers)
    {
        var fog = land.AddGroup("Fog");
        fog.Object.Layer = Layers.Preview;
        var chance = new Chance(7);

        // The fog keeps one level's distance, so that it never lies on the marker to be played.
        for (var level = 2; level < markers.Count; level++)
        {
            var bank = fog.AddGroup($"Bank{level + 1}");
            var clouds = bank.AddGroup("Clouds");
            var x = MapLayout.Levels.Skip(level).Min(point => point.X) + 260;
            for (var i = 0; i < CloudsInABank; i++)
            {
                var point = new Vector2(x + chance.Spread(70), 300 + i * 290 + chance.Spread(90));
                var cloud = clouds.AddImage("Cloud", MapMarkers.On(point, 640, 340), MapPieces.Cloud);
                cloud.Color = MapLayout.RegionAt(x).Mist.WithAlpha(0.36f);
                cloud.Object.Add(new IdleMotion { Bob = 14, Period = chance.Range(5f, 9f) });
            }
            bank.Object.Add(new FogBank { marker = markers[level - 1], clouds = clouds.Object });
        }

        var veil = screen.AddImage("FogVeil", At.Fill());
        veil.Object.Layer = GUIManagerMenu.MapEffectsLayer;
        var camera = veil.Object.AddChild("FogCamera", new Vector3(0, 0, -Canvas.Height)).Add(new Camera
        {
            Order = CanvasOrder.Menu - 1,
            HalfHeight = Canvas.WorldHeight / 2,
            Subject = fog.Object,
            PaintsInOrder = true,
            Enabled = false,
        });
        return veil.Object.Add(new FogOfWarManager { img = veil, fogOfWarCamera = camera, fogOfWarEntranceVFX = AddEntrance(screen) });
    }

    /// <summary>A wave of green mist that rolls in from the far end when the map is first seen. Its holder counts in world units.</summary>
    private static SceneObject AddEntrance(Widget screen)
    {
        var holder = screen.Object.AddChild("FogEntrance").Scaled(Canvas.UnitsPerWorldUnit);
        var wave = holder.AddChild("Wave", new Vector3(12, 0, 0));
        wave.AddChild("Mist").Scaled(1 / Canvas.UnitsPerWorldUnit).Add(new ParticleEmitter
        {
            PlaysWhenEnabled = true,
            Settings = MenuEffects.Drifting with
            {
                Loops = false,
                Duration = 5.5f,
                WarmUp = 0,
                Rate = 7,
                Box = new Vector3(500, 900, 0),
                Life = 3,
                Size = (420, 640),
                Aspect = 0.55f,
                Sprite = MapPieces.Cloud,
                Blend = Blend.Alpha,
                Color = Palette.Ectoplasm.WithAlpha(0.3f),
            },
        });
        return wave.Hidden();
    }
}
