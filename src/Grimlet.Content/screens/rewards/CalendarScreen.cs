/*
 * Builds the hidden calendar of daily rewards from the store tables' list of days. AddTomb makes
 * one DailyReward per day, with its button, item, labels, anchors and effects, and Build gathers
 * them in a DailyRewardPanel with a timer and a prize dialog. Tombs and prize views are made from
 * the same list, so an index means the same day in both. Sizes and places are computed once from
 * the parent's size, which must be settled before Build is called.
 */
using static Grimlet.Game.DailyReward;

namespace Grimlet.Content;

/// <summary>The daily rewards: two rows of headstones, and a crypt for the last day.</summary>
public static class CalendarScreen
{
    /// <summary>
    /// Ids 0 to 2 form the upper row, 3 to 5 the lower one, and id 6 is the crypt.
    /// </summary>
    private const int PerRow = 3;

    /// <summary>
    /// Being computed on each read, this gives every tomb its own settings object. Pieces keep
    /// their full size for 70% of their life and then shrink to nothing.
    /// </summary>
    private static ParticleSettings Rubble => new()
    {
        Burst = 22,
        Radius = 70,
        Speed = (200, 620),
        Drift = new Vector3(0, 320, 0),
        Gravity = 1900,
        Life = (0.6f, 1),
        Size = (22, 58),
        Spin = (-400, 400),
        SizeOverLife = new Curve((0.7f, 1), (1, 0)),
        Sprite = GraveyardArt.Rubble,
        Blend = Blend.Alpha,
    };

    /// <summary>
    /// Gravity has the opposite sign to that of the rubble, so the wisps are drawn the other way,
    /// and they fade to clear over their life.
    /// </summary>
    private static ParticleSettings Wisps => new()
    {
        Burst = 14,
        Radius = 60,
        Speed = (60, 220),
        Gravity = -260,
        Life = (0.7f, 1.3f),
        Size = (110, 220),
        Color = Palette.Ectoplasm,
        ColorOverLife = new Gradient((0, Color.White), (1, Color.White.WithAlpha(0))),
    };

    /// <summary>Fills its parent, which is at least 1250 by 700.</summary>
    public static DailyRewardPanel Build(ISceneItem parent)
    {
        var root = parent.AddGroup("Calendar").Hidden();
        root.AddImage("Yard", At.Fill(), GraveyardArt.Yard(root.Size));
        var days = StoreTables.Current.Calendar;
        DailyReward[] tombs = [.. days.Select((day, id) => AddTomb(root, id, day))];
        root.AddLabel("Next", At.TopLeft(30, 14, 400, 56), 32, "CALENDAR_NEXT").Aligned(Align.Right);
        var timer = root.AddTimer("Timer", At.TopLeft(460, 14, 240, 58));
        var prize = root.AddPrizeDialog("DailyPrize", "CALENDAR_PRIZE", days.Select(day => (PictureOf(day), day.Amount)));
        var panel = root.Object.Add(new DailyRewardPanel
        {
            dailyRewards = tombs,
            panelRewards = prize.Root,
            listContainers = prize.Views,
            confirmRewardButton = prize.Collect,
            timerText = timer.Caption,
        });
        // The panel needs the tombs when it is created, so their taps can be wired to it only
        // afterwards.
        foreach (var tomb in tombs) tomb.dailyButton.OnClick(panel.OnClaim);
        return panel;
    }

    /// <summary>
    /// Small amounts show a single piece and larger ones a pile: 9 gems give Gems and 10 give
    /// GemPile, while gold changes at 200. Any other reward shows a wooden chest.
    /// </summary>
    private static Sprite PictureOf(StoreTables.Day day) => day.Reward switch
    {
        DAILY_REWARD.GEMS => day.Amount < 10 ? Icons.Gems : Icons.GemPile,
        DAILY_REWARD.GOLD => day.Amount < 200 ? Icons.Gold : Icons.GoldPile,
        DAILY_REWARD.ORBS => day.Amount < 10 ? Icons.Orbs : Icons.OrbPile,
        _ => Icons.WoodenChest,
    };

    /// <summary>
    /// GraveyardArt.Tombs is indexed by id, so it needs a sprite for every day in the calendar.
    /// </summary>
    private static DailyReward AddTomb(Widget yard, int id, StoreTables.Day day)
    {
        var crypt = id == 2 * PerRow;
        // Takes 480 off the width for the crypt at the right and splits the rest into three
        // columns. Whole-number division turns ids 3 to 5 into row 1.
        var (pitch, row) = ((yard.Size.X - 480) / PerRow, id / PerRow);
        // In a yard of 1250 by 700 the pitch is about 257, so id 1 lands at (275, 314) and id 4 at
        // (315, 14). Heights count from the bottom, hence 1 - row, and the lower row is shifted 40
        // to the right.
        var place = crypt ? At.BottomRight(30, 40, 380, 560)
            : At.BottomLeft(20 + (id % PerRow + 0.5f) * pitch - 130 + row * 40, 14 + (1 - row) * (yard.Size.Y - 100) / 2, 260, 300);
        var plot = yard.AddGroup($"Day{id + 1}", place);
        var aura = plot.AddGlow("Aura", At.Around(plot, 90), Palette.Ectoplasm);
        var tomb = plot.AddImage($"Tomb{id + 1}", At.Fill(), GraveyardArt.Tombs[id]).AsButton();
        // Keeps the headstone in full colour while its button is disabled.
        tomb.DimsWhenDisabled = false;
        // The item, its shine and the ItemPlace anchor all use this height, so they stay lined up
        // when it changes.
        var (itemSize, itemY) = crypt ? (170, -85) : (104, -12);
        var shine = tomb.AddShine(At.Centre(0, itemY, itemSize * 2.1f, itemSize * 2.1f), Color.White);
        // The rubble is a child of the wisps' emitter, and the parent alone is handed to the
        // DailyReward as its explosion.
        var explosion = plot.AddEmitter("Explosion", Wisps);
        explosion.AddEmitter("Rubble", Rubble);
        return plot.Object.Add(new DailyReward
        {
            reward = day.Reward,
            amount = day.Amount,
            dailyButton = tomb,
            itemIcon = tomb.AddIcon("Item", At.Centre(0, itemY, itemSize, itemSize), PictureOf(day)),
            dayText = tomb.AddLabel("Day", At.Centre(0, crypt ? 58 : 68, 170, 50), crypt ? 42 : 36),
            amountText = tomb.AddLabel("Amount", At.Bottom(0, crypt ? 10 : 22, 190, 50), 40).Showing($"x{day.Amount}"),
            selectedDayColor = Palette.Ectoplasm,
            otherDayColor = Palette.Text,
            tombIcon = aura,
            dayIcon = plot.AddIcon("Marker", At.Left(-22, -30, 76, 76), Icons.Next)
                .With(marker => marker.Object.Add(new ButtonTween { Button = marker.Object })),
            eyesIcon = tomb.AddIcon("Eyes", At.Top(0, crypt ? 96 : 22, 84, 42), GraveyardArt.Eyes),
            dayItemPos = tomb.AddAnchor("ItemPlace", At.Centre(0, itemY, 1, 1)),
            brokenItemPos = tomb.AddAnchor("BrokenItemPlace", At.Centre(0, itemY - 18, 1, 1)),
            shinyMaterial = shine,
            smallBrokenTomb = GraveyardArt.BrokenTomb,
            bigBrokenTomb = GraveyardArt.BrokenCrypt,
            tombsSprites = GraveyardArt.Tombs,
            ghostVFX = plot.AddIcon("Ghost", At.TopRight(-30, 10, 96, 96), GraveyardArt.Ghost).Bobbing(12).Object,
            explosiomVFX = explosion,
        });
    }
}
