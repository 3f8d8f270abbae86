/*
 * Opens the battle screen at a wide and a narrow aspect ratio and checks that quiver buttons and
 * tower panels stay where they belong. One pad is moved to four places near the screen's corners,
 * and its panel is opened and measured at each.
 */
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

public sealed class BattleLayoutTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1600, 720)]
    public void TheQuiverKeepsToItsStripAndPanelsToTheScreen(int width, int height)
    {
        using var range = new ShootingRange(new PlayOptions { Width = width, Height = height });
        range.Pad(BASE_TYPE.TOWER, At(20)).Wave(0, At(30)).Enter();
        var (hub, pad) = (LevelSettings.instance, Scenes.FindAll<BaseElement>().Single());
        foreach (var slot in range.Gui.items) AssertWithin(new Rect(0, 0, 0.1f, 1), slot.button);

        foreach (var corner in (Vector2[])[new(0.13f, 0.2f), new(0.97f, 0.2f), new(0.13f, 0.84f), new(0.97f, 0.84f)])
        {
            (pad.Transform.Position, pad.panelUp) = (hub.gameCamera.ViewportToWorld(new Vector3(corner, 25)), corner.Y > 0.5f);
            range.Game.Step();
            range.Game.Tap(pad);
            range.Game.Wait(0.5f);

            // Single also demands that no earlier panel is still running, which is why each pass
            // ends with ResetPanels.
            var open = Scenes.FindAll<BaseElementPanel>().Single(panel => panel.IsRunning);
            foreach (var button in open.buttons) AssertWithin(Rect.Unit, button);
            range.Gui.ResetPanels();
        }

        void AssertWithin(Rect area, Button button)
        {
            // The rectangle is in viewport units, 0 to 1, so the same limits serve both
            // resolutions.
            var rect = button.Widget.ViewportRect(hub.guiCamera);
            Assert.True(area.Contains(rect.Min) && area.Contains(rect.Max), $"{button} lies at {rect}");
        }
    }
}
