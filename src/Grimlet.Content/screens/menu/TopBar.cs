/*
 * Builds the bar of gold, gems, orbs and energy counters and attaches the PlayerInfoPanel that
 * holds their captions. The gold, gems and orbs buttons go back to the caller through shortcuts
 * for wiring, while the energy button goes to the panel.
 */
namespace Grimlet.Content;

internal static class TopBar
{
    public static PlayerInfoPanel Add(Canvas canvas, out (Button Gold, Button Gems, Button Orbs) shortcuts)
    {
        // The bar's width is the sum of the counters and three gaps: 310 + 540 + 150 + 96 = 1096
        // when wide, or 854 when narrow. Gold and gems are placed from the left, orbs and energy
        // from the right, so this sum is what keeps the middle gap equal to the others.
        var (wide, narrow, small, height, gap) = Canvas.FullSize.X > 1600 ? (310, 270, 150, 76, 32) : (240, 216, 110, 64, 24);
        var bar = canvas.AddGroup("TopBar", At.TopRight(126, 26, wide + 2 * narrow + small + 3 * gap, 76));
        var gold = bar.AddCounter("GoldCounter", At.Left(0, 0, wide, height), Icons.Gold, "BuyGoldButton");
        var gems = bar.AddCounter("GemsCounter", At.Left(wide + gap, 0, narrow, height), Icons.Gems, "BuyGemsButton");
        var orbs = bar.AddCounter("OrbsCounter", At.Right(small + gap, 0, narrow, height), Icons.Orbs, "BuyOrbsButton");
        shortcuts = (Plus(gold), Plus(gems), Plus(orbs));

        var energy = bar.AddCounter("EnergyCounter", At.Right(0, 0, small, height), Icons.Energy, "BuyEnergyButton");
        var timer = energy.AddLabel("EnergyTimer", At.Bottom(0, -38, 170, 38), 28).Hidden();
        return bar.Object.Add(new PlayerInfoPanel
        {
            goldAmount = gold.Caption,
            gemsAmount = gems.Caption,
            orbsAmount = orbs.Caption,
            energyAmount = energy.Caption,
            buyEnergyButton = Plus(energy),
            timerObject = timer.Object,
            timerText = timer,
            infinityEnergy = energy.AddLabel("Unlimited", At.Centre(height / 4f, 4, 80, 90), height * 0.84f).Showing("∞").Object,
            buyEnergySound = Sounds.Energy,
        });
    }

    /// <summary>
    /// Single throws unless the counter holds exactly one button, so adding a second one to a
    /// counter breaks this.
    /// </summary>
    private static Button Plus(Image counter) => counter.Object.FindAll<Button>().Single();
}
