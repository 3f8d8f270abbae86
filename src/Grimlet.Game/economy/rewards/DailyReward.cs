/*
 * Draws one day's tomb and plays its breaking when the prize is taken. Setup compares the day's id
 * with the game's daily index and passes the result to Show, which sets the whole appearance.
 * GetDailyReward shows the tomb broken and hands the prize to the daily reward panel; it changes
 * neither the index nor the received flag itself.
 */
namespace Grimlet.Game;

/// <summary>One day of the calendar: a tomb that is closed, haunted on its day, and broken open once claimed.</summary>
public sealed class DailyReward : Component
{
    /// <summary>
    /// Ids start at 0, so this is day 7.
    /// </summary>
    private const int BigTombId = 6;
    private const float PulseSeconds = 2;

    public required Label amountText;
    public required Label dayText;
    public required Button dailyButton;
    public required DAILY_REWARD reward;
    public required int amount;
    public required Color selectedDayColor;
    public required Color otherDayColor;
    public required Image tombIcon;
    public required Image dayIcon;
    public required Image eyesIcon;
    public required Image itemIcon;
    public required Transform dayItemPos;
    public required Transform brokenItemPos;

    /// <summary>The gleam on today's prize.</summary>
    public required SceneObject shinyMaterial;

    public required Sprite smallBrokenTomb;
    public required Sprite bigBrokenTomb;
    public required Sprite[] tombsSprites;
    public required SceneObject ghostVFX;
    public required ParticleEmitter explosiomVFX;
    public int rewardId;

    /// <summary>
    /// Kept so that the next Show can stop them; they loop without end.
    /// </summary>
    private Tween? dayTextTween, amountTextTween, eyesTween;

    public enum DAILY_REWARD { GEMS, GOLD, ORBS, CHEST }

    public void Setup(int id)
    {
        var game = GameManager.instance;
        rewardId = id;
        dayText.Text = $"{Texts.Get("DAY_LABEL")} {id + 1}";
        // A chest has no amount to show, so its label keeps the text it had.
        if (reward != DAILY_REWARD.CHEST) amountText.Text = $"{amount}";
        // With a daily index of 3 and nothing received yet, ids 0 to 2 are broken, 3 is due and
        // later ones are closed. Once today's is received, no day is due.
        Show(broken: id < game.dailyIndex, due: id == game.dailyIndex && !game.dailyRewardReceived);
    }

    public void GetDailyReward()
    {
        var panel = GUIManagerMenu.instance.rewardPanel;
        Show(broken: true, due: false);
        SoundManager.instance.PlayClip(panel.tombDestroyedSound, false);
        explosiomVFX.Play();
        panel.dailyRewardPanel.ShowContainer(rewardId, reward, amount);
    }

    /// <summary>The tomb itself is the button's image; the tomb and day icons are the glow that marks today's.</summary>
    private void Show(bool broken, bool due)
    {
        dailyButton.Interactable = ghostVFX.Active = shinyMaterial.Active = due;
        // A closed tomb takes its sprite by id, so the array needs one for each day; broken ones
        // share two.
        dailyButton.Image.Sprite = !broken ? tombsSprites[rewardId] : rewardId == BigTombId ? bigBrokenTomb : smallBrokenTomb;
        dayIcon.Alpha = tombIcon.Alpha = due ? 1 : 0;
        itemIcon.Transform.Position = (broken ? brokenItemPos : dayItemPos).Position;

        // The old pulses go before the colours are reset, or they would go on changing them.
        dayTextTween?.Kill();
        amountTextTween?.Kill();
        eyesTween?.Kill();
        dayText.Color = amountText.Color = otherDayColor;
        eyesIcon.Alpha = 0;
        if (!due) return;

        dayTextTween = Pulsing(dayText.ColorTo(selectedDayColor, PulseSeconds));
        amountTextTween = Pulsing(amountText.ColorTo(selectedDayColor, PulseSeconds));
        eyesTween = Pulsing(eyesIcon.FadeTo(1, PulseSeconds));
    }

    /// <summary>
    /// Two seconds there and two back, so a full pulse takes four.
    /// </summary>
    private static Tween Pulsing(Tween change) => change.Eased(Ease.InOutSine).Looped(yoyo: true);
}
