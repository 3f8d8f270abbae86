/*
 * Builds what stands on the map: a marker for each level, the spots for chests, and the sign at
 * the road's end. MapScreen calls the Add methods, with points from MapLayout, and On turns such a
 * point into a placement. MapFog and MapWeather use On as well, so a change to it shifts the
 * clouds and effects too. The markers and chests end as components that hold their own widgets,
 * while the sign is returned as a bare transform.
 */
namespace Grimlet.Content;

/// <summary>What stands on the map to be tapped.</summary>
internal static class MapMarkers
{
    /// <summary>
    /// Handed to every chest as fogOfWar, though what it makes is a dug hole.
    /// </summary>
    private static readonly Template emptied = new(() =>
    {
        var spot = new SceneObject("Emptied");
        spot.AddIcon("Hole", At.Centre(0, -26, 104, 56), MapPieces.DugHole);
        return spot;
    });

    private static readonly Template beckoning = new(() =>
    {
        var spot = new SceneObject("Beckoning");
        spot.AddSparkles("Sparkles", Palette.RimTop, 70);
        return spot;
    });

    /// <summary>A place of a size, centred on a point of the map's drawing.</summary>
    public static At On(Vector2 point, float width, float height) => At.TopLeft(point.X - width / 2, point.Y - height / 2, width, height);

    /// <summary>
    /// The index counts from 0 and goes to the component, while the names count from 1: index 0
    /// gives Marker1, Level1Button and Level1Flag.
    /// </summary>
    public static MapElementButton AddMarker(Widget land, int index, Vector2 point)
    {
        var number = index + 1;
        var marker = land.AddGroup($"Marker{number}", On(point, 130, 80));
        marker.AddIcon("Site", At.Centre(0, -2, 84, 48), MapPieces.Site);

        // Both states of a level are built over the same site, here the one still to be won and
        // below it the cleared one. The component gets both buttons to choose between.
        var challenge = marker.AddGroup($"Level{number}Button", At.Centre(0, 36, 150, 170)).AsButton();
        challenge.AddGlow("Glow", At.Centre(0, 0, 330, 300), Palette.RimTop.WithAlpha(0.85f));
        challenge.AddIcon("Plinth", At.Centre(0, -40, 126, 84), MapPieces.Plinth);
        challenge.AddIcon("Grimlet", At.Centre(0, 46, 128, 128), Icons.Grimlet).Bobbing(5);

        var cleared = marker.AddGroup($"Level{number}Flag", At.Centre(0, 26, 150, 190)).AsButton();
        cleared.AddIcon("Plinth", At.Centre(0, -30, 126, 84), MapPieces.Plinth);
        var flag = cleared.AddIcon("Flag", At.Centre(34, 50, 100, 124), MapPieces.EasyFlag);
        // The middle star sits 8 lower than its neighbours, which makes a shallow arc. The stars
        // are children of the cleared button and so come and go with it.
        Image[] stars = [.. Enumerable.Range(0, 3).Select(i =>
            cleared.AddIcon($"Star{i + 1}", At.Centre(At.Spread(i, 3, 42), i == 1 ? -82 : -74, 46, 46), Icons.StarEmpty))];

        return marker.Object.Add(new MapElementButton
        {
            levelIndex = index,
            coveredAtLeft = MapScreen.LeftColumnReach,
            levelNumberText = marker.AddLabel("Number", At.Centre(0, 1, 90, 54), 40),
            notCompletedButton = challenge,
            completedButton = cleared,
            flag = flag.Object.Add(new PressedPicture { button = cleared, picture = flag }),
            easyFlagNormal = MapPieces.EasyFlag,
            easyFlagPushed = MapPieces.Dipped(MapPieces.EasyFlag),
            normalFlagNormal = MapPieces.MediumFlag,
            normalFlagPushed = MapPieces.Dipped(MapPieces.MediumFlag),
            hardFlagNormal = MapPieces.HardFlag,
            hardFlagPushed = MapPieces.Dipped(MapPieces.HardFlag),
            stars = stars,
            starsEffect = [.. stars.Select(star => star.AddBurst("Burst", Palette.RimTop, 8, 110))],
            starOn = Icons.Star,
            starsSound = Sounds.MapStars,
        });
    }

    public static MapChestButton AddChest(Widget land, int index, Vector2 point)
    {
        var spot = land.AddGroup($"ChestSpot{index + 1}", On(point, 104, 104));
        // Rays come first, so that they lie behind the chest. The padlock is a child of the
        // chest's picture and moves with it.
        var glow = spot.AddRays("Glow", At.Centre(0, 0, 250, 250), Palette.RimTop);
        var chest = spot.AddIcon($"MapChest{index + 1}", At.Fill(), Icons.WoodenChest);
        return spot.Object.Add(new MapChestButton
        {
            image = chest,
            openButton = chest.AsButton(),
            glowChest = glow.Object,
            padlock = chest.AddIcon("Padlock", At.BottomRight(-12, -4, 48, 48), Icons.Lock).Object,
            fogOfWar = emptied,
            fogOfWarCanOpen = beckoning,
        });
    }

    public static Transform AddComingSoon(Widget land)
    {
        var sign = land.AddParchment("ComingSoon", On(MapLayout.RoadsEnd, 290, 104)).Turned(-4);
        sign.AddText("Caption", At.Fill(22, 12, 22, 12), 28, "MENU_COMING_SOON");
        return sign.Transform;
    }
}
