/*
 * Shows the chest's cards one at a time, first the back and then the face, and reports the rewards
 * of the tutorial. ShowBack sets the back and its glow; UpdateItem turns the card and chooses
 * between the extra reward, the next of currentRewards, gold and gems. PrepareCard adds the
 * progress bar for items and moves item on, while gold and gems need only ShowFace. The fields
 * extraItem, showGold, showGems, goldMultiplier and item steer the choice.
 */
using static Grimlet.Game.FTUE_STEP_NAME;
using static Grimlet.Game.GachaManager;
using static Grimlet.Game.MenuSounds;

namespace Grimlet.Game;

public sealed partial class ChestPanel
{
    private const int TutorialCards = 3;

    public required Image questionCard;
    public required SceneObject questionMark;
    public required Image cardFace;
    public required Label cardName;
    public required Label unlockedName;
    public required Label cardAmount;
    public required SceneObject progress;
    public required Image fillProgress;
    public required Label gachaInfo;
    public required Sprite notFullSprite;
    public required Sprite fullSprite;

    public required SceneObject commonParticles;
    public required SceneObject rareParticles;
    public required SceneObject epicParticles;
    public required SceneObject grayParticles;

    public required Sprite commonSprite;
    public required Sprite rareSprite;
    public required Sprite epicSprite;
    public required Sprite goldQuestionSprite;
    public required Sprite goldSprite;
    public required Sprite gemsQuestionSprite;
    public required Sprite gemsSprite;
    public required SoundClip unlockSound;
    public required SoundClip cardFlipSound;

    /// <summary>The cards held of the item on show, the new ones included; none for gold and gems.</summary>
    private CardAmountInfo? amountInfo;

    /// <summary>
    /// Any rarity other than epic and rare gets the common look.
    /// </summary>
    private (Sprite Back, SceneObject Glow) GetQuestionSprite(RARITY rarity) => rarity switch
    {
        RARITY.EPIC => (epicSprite, epicParticles),
        RARITY.RARE => (rareSprite, rareParticles),
        _ => (commonSprite, commonParticles),
    };

    private void ShowBack(ItemReward reward)
    {
        var (back, glow) = GetQuestionSprite(reward.element.Get<GachaItem>().rarity);
        ShowBack(back, glow);
    }

    private void ShowBack(Sprite back, SceneObject glow)
    {
        foreach (var other in new[] { commonParticles, rareParticles, epicParticles, grayParticles }) other.Active = other == glow;
        questionCard.Sprite = back;
        questionMark.Active = true;
        cardFace.Active = false;
    }

    private void UpdateItem()
    {
        Play(cardFlipSound);
        questionMark.Active = unlockedName.Active = false;
        cardFace.Active = cardName.Active = cardAmount.Active = true;
        // Cleared for each card, since only PrepareCard sets it again and gold and gems have no
        // card count.
        amountInfo = null;
        if (extraItem)
        {
            // Requires that Rolls holds an extra reward whenever extraItem is set, for nothing
            // checks it here.
            PrepareCard(Rolls.extraReward!);
        }
        else if (!showGold)
        {
            PrepareCard(Rolls.currentRewards[item]);
        }
        else if (showGems && goldMultiplier == GOLD_REWARDS.NO_MULTIPLY)
        {
            ShowFace(gemsSprite, "GEMS_NAME", Rolls.gemsReward);
            showGems = false;
        }
        else
        {
            // The multiplier's number is one below the factor: with 50 gold, a value of 1 shows
            // x100. Showing gold sets showGems, so the next call shows gems, unless a multiplier
            // applies and gold comes up again.
            ShowFace(goldSprite, "GOLD_NAME", Rolls.goldReward * ((int)goldMultiplier + 1));
            showGems = true;
        }
    }

    private void PrepareCard(ItemReward reward)
    {
        var (info, cards) = (reward.element.Get<ItemInfo>(), reward.element.Get<GachaItem>());
        ShowFace(info.gameIcon, info.objectName, reward.amount);
        amountInfo = cards.amountInfo;
        // The held amount already includes the new cards, so the earlier count is worked out: 7
        // held with 3 new gives 4. Text and fill show that earlier state.
        var before = cards.amountInfo.amount - reward.amount;
        gachaInfo.Text = CardProgress.CountOf(amountInfo, before);
        fillProgress.Fill = CardProgress.FillOf(amountInfo, before);
        // The sprite goes by the new count, unlike the fill. With 7 held and 5 needed, the bar
        // stands at 4 but already has the full look.
        fillProgress.Sprite = cards.amountInfo.amount >= cards.amountInfo.amountNeeded ? fullSprite : notFullSprite;
        progress.Active = true;

        // An item that has spent its last card on an upgrade is not new.
        unlockedName.Active = before == 0 && cards.level == LEVELS.LVL1;
        if (unlockedName.Active) Play(unlockSound);
        // From here on item means the next reward, so ReportCard has to run before UpdateItem to
        // name the card being turned.
        item++;
    }

    private void ShowFace(Sprite picture, string nameTerm, int amount)
    {
        cardFace.Sprite = picture;
        cardName.Term = nameTerm;
        cardAmount.Text = $"x{amount}";
    }

    /// <summary>
    /// UpdateItem never hides the progress bar, so without this call an item's bar would stay on
    /// show beside gold or gems.
    /// </summary>
    private void DeactiveItem() =>
        card.Object.Active = cardName.Active = unlockedName.Active = cardAmount.Active = progress.Active = false;

    private void ReportCard()
    {
        var game = GameManager.instance;
        // Before the tutorial is done, items 0, 1 and 2 give CogeRecompensa_1_1 plus 0, 1 and 2,
        // and later ones stay at plus 2. Afterwards a step counts only when the stored one
        // precedes it, so the item and then the gold are each reported once.
        FTUE_STEP_NAME? step = (game.tutorialDone, PersistentDataObject.instance.GetFtueStep()) switch
        {
            (false, _) => showGold ? CogeRecompensa_1_4 : CogeRecompensa_1_1 + Math.Min(item, TutorialCards - 1),
            (true, PulsaAbrirCofre_2) when !showGold && item == 0 => CogeRecompensa_2_1,
            (true, CogeRecompensa_2_1) when showGold => CogeRecompensa_2_2,
            _ => null,
        };
        if (game.ftueDone || step is null) return;
        // Gold is named without reading currentRewards, where item may already be past the last
        // entry.
        var name = showGold ? "GOLD_REWARD" : $"{Rolls.currentRewards[item].element.Get<ItemInfo>().previewElementType}";
        PersistentDataObject.instance.SetString(STRING_PARAMS.nombreRecompensa, name);
        PersistentDataObject.instance.SetFtueStep(step.Value);
        AnalyticsManager.instance.TutorialStep(withReward: true);
    }
}
