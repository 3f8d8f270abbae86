/*
 * Builds the hidden frame shared by the quests and the calendar: backdrop, two tabs, panel and
 * back button. The space inside the panel is an empty group for the tabs' contents. A RewardPanel
 * on the screen receives the buttons, caption positions, badges and sounds.
 */
namespace Grimlet.Content;

/// <summary>The frame around the quests and the calendar: a backdrop, two tabs and the way back.</summary>
internal static class RewardScreen
{
    /// <summary>
    /// Public so that other code can find the empty group by the name it is built with.
    /// </summary>
    public const string TabArea = "TabArea";

    public static RewardPanel Add(Canvas canvas)
    {
        var screen = canvas.AddGroup("RewardScreen").Hidden();
        screen.AddBackdrop(color: 0x34486A);
        var quests = AddTab(screen, "QuestsTab", -235, "MENU_QUESTS", Icons.Scroll);
        var daily = AddTab(screen, "DailyTab", 235, "MENU_DAILY", Icons.Gift);
        // A canvas 1600 wide gives a panel of 1550, and one of 1920 stops at 1640. The tab area is
        // 90 narrower than the panel.
        var width = MathF.Min(Canvas.FullSize.X - 50, 1640);
        screen.AddPanel("Panel", At.Bottom(0, 14, width, 930));
        screen.AddGroup(TabArea, At.Bottom(0, 64, width - 90, 835));
        // Each tab passes its caption's transform with two anchors, 4 units apart in height, as
        // the caption's normal and pressed places.
        return screen.Object.Add(new RewardPanel
        {
            backButton = screen.AddBackButton("RewardsBack"),
            questButton = quests,
            dailyButton = daily,
            questTextPos = quests.Caption.Transform,
            questNormalPos = quests.Caption.AddAnchorBeside("NormalPos"),
            questDownPos = quests.Caption.AddAnchorBeside("DownPos", y: -4),
            dailyTextPos = daily.Caption.Transform,
            dailyNormalPos = daily.Caption.AddAnchorBeside("NormalPos"),
            dailyDownPos = daily.Caption.AddAnchorBeside("DownPos", y: -4),
            questNotification = quests.AddBadge("QuestsBadge").Object,
            dailyNotification = daily.AddBadge("DailyBadge").Object,
            buttonPressSound = Sounds.ChangeTab,
            claimRewardSound = Sounds.ClaimReward,
            tombDestroyedSound = Sounds.TombBreak,
            claimQuestSound = Sounds.ClaimQuest,
        });
    }

    private static Button AddTab(Widget screen, string name, float x, string term, Sprite icon) =>
        screen.AddTab(name, At.Top(x, 32, 450, 110), term, icon);
}
