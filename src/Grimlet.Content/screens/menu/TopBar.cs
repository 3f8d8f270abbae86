namespace Grimlet.Content;

internal static class TopBar
{
    private const float Height = 76;
    private const float Gap = 32;

    public static PlayerInfoPanel Add(Canvas canvas, out (Button Gold, Button Gems, Button Orbs) shortcuts)
    {
        var roomy = Canvas.FullSize.X > 1600;
        var (wide, narrow, small) = roomy ? (300f, 260f, 150f) : (240f, 200f, 120f);
        var bar = canvas.AddGroup("TopBar", At.TopRight(130, 26, wide + 2 * narrow + small + 3 * Gap, Height));
        var gold = bar.AddCounter("GoldCounter", At.Left(0, 0, wide, Height), Icons.Gold, "BuyGoldButton");
        var gems = bar.AddCounter("GemsCounter", At.Left(wide + Gap, 0, narrow, Height), Icons.Gems, "BuyGemsButton");
        var orbs = bar.AddCounter("OrbsCounter", At.Right(small + Gap, 0, narrow, Height), Icons.Orbs, "BuyOrbsButton");
        shortcuts = (Plus(gold), Plus(gems), Plus(orbs));

        var energy = bar.AddCounter("EnergyCounter", At.Right(0, 0, small, Height), Icons.Energy, "BuyEnergyButton");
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
            infinityEnergy = energy.AddLabel("Unlimited", At.Centre(20, 4, 80, 90), 64).Showing("∞").Object,
            buyEnergySound = Sounds.Energy,
        });
    }

    private static Button Plus(Image counter) => counter.Object.FindAll<Button>().Single();
}
