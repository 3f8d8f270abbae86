/*
 * Builds the hidden rating dialog as four steps with a common layout: ask, support, gift and rate.
 * AddStep makes the art and text of each, and the RateUsPanel on the root receives them in that
 * order. The buttons call methods of that panel, so it is created before they are wired, and the
 * gift label before it because the panel holds it.
 */
namespace Grimlet.Content;

internal static class RateUsDialog
{
    /// <summary>
    /// Offsets of 225 either way with buttons 420 wide leave a gap of 30 between the two answers.
    /// </summary>
    private static readonly At LeftAnswer = At.Bottom(-225, 56, 420, 116);
    private static readonly At RightAnswer = At.Bottom(225, 56, 420, 116);

    public static RateUsPanel Add(Canvas canvas)
    {
        var (root, panel, _, close) = canvas.AddDialog("RateUs", 1020, 740, "MENU_RATE_TITLE");
        var ask = AddStep(panel, "Ask", "MENU_RATE_ASK", Icons.Grimlet);
        var support = AddStep(panel, "Support", "MENU_RATE_SUPPORT", Icons.Scroll);
        var gift = AddStep(panel, "Gift", "MENU_RATE_GIFT", Icons.GemPile);
        var rate = AddStep(panel, "Rate", "MENU_RATE_STORE", Icons.Star);
        // Side 0 is left out because the step's own picture is already the large middle star.
        foreach (var side in new[] { -2, -1, 1, 2 })
        {
            // Sides of 1 give 154 and sides of 2 give 118, at 180 and 330 from the middle. Taking
            // half the size from 225 keeps their centres level.
            var size = 190 - 36 * Math.Abs(side);
            rate.AddIcon("Star", At.Top(side * 150 + MathF.Sign(side) * 30, 225 - size / 2f, size, size), Icons.Star).Turned(-8 * side);
        }

        var dialog = root.Hidden().Add(new RateUsPanel
        {
            reward = DataFiles.Read<MenuRewards>(MenuRewards.File).RateUsGems,
            rewardAmount = gift.AddLabel("Amount", At.Top(220, 170, 200, 110), 84).Aligned(Align.Left),
            steps = [ask.Object, support.Object, gift.Object, rate.Object],
            rewardSound = Sounds.Gems,
        });
        close.OnClick(dialog.CloseRateUs);
        ask.AddButton("RateUsDislike", LeftAnswer, Tone.Purple, "MENU_RATE_NO").OnClick(dialog.DoNotLikeGame);
        ask.AddButton("RateUsLike", RightAnswer, Tone.Green, "MENU_RATE_YES", Icons.Heart).OnClick(dialog.LikeGame);
        support.AddButton("RateUsNoThanks", LeftAnswer, Tone.Purple, "MENU_RATE_NO_THANKS").OnClick(dialog.CloseRateUs);
        // Both handlers sit on the one button, the mail registered first and the closing second.
        support.AddButton("RateUsWrite", RightAnswer, Tone.Green, "MENU_RATE_WRITE").OnClick(dialog.SendEmail).OnClick(dialog.CloseRateUs);
        gift.AddButton("RateUsClaim", At.Bottom(0, 56, 420, 116), Tone.Green, "MENU_COLLECT").OnClick(dialog.ClaimReward);
        rate.AddButton("RateUsLater", LeftAnswer, Tone.Purple, "MENU_RATE_LATER").OnClick(dialog.RateLater);
        rate.AddButton("RateUsNow", RightAnswer, Tone.Green, "MENU_RATE_NOW").OnClick(dialog.DoRateUs);
        return dialog;
    }

    /// <summary>
    /// Returns the group itself, so that what a caller adds afterwards, such as buttons, lies over
    /// this art.
    /// </summary>
    private static Widget AddStep(Image panel, string name, string term, Sprite picture)
    {
        var step = panel.AddGroup(name);
        step.AddRays("Rays", At.Top(0, 20, 400, 400), Palette.RimTop.WithAlpha(0.6f));
        step.AddIcon("Picture", At.Top(0, 105, 230, 230), picture).Bobbing(5);
        step.AddParchment("Page", At.Top(0, 360, -130, 180)).AddText("Words", At.Fill(36, 20, 36, 20), 38, term);
        return step;
    }
}
