/*
 * Offers a video for a bonus on the chest: more gold for a level chest, the extra card for others.
 * ActivateVideoButton draws up the offer, a press on the button marks it as taken and requests the
 * video, and OnChestVideoSuccess pays it and turns the card over if the same offer is still on
 * screen.
 */
namespace Grimlet.Game;

public sealed partial class ChestPanel
{
    private static readonly Vector3 VideoButtonRest = new(1.65f, 1.35f, 1);
    private static readonly Vector3 VideoButtonSwollen = new(1.8f, 1.5f, 1);

    public required Label upText;
    public required Button videoButton;

    /// <summary>The holder that makes the video button throb.</summary>
    public required Transform videoPulse;

    /// <summary>
    /// Compared as running sums, so quadruple gold has no field of its own and takes what the two
    /// leave over.
    /// </summary>
    public float doubleProb = 0.4f;
    public float tripleProb = 0.35f;
    public string multiplyX2Label = "MULTIPLY_X2_LABEL";
    public string multiplyX3Label = "MULTIPLY_X3_LABEL";
    public string multiplyX4Label = "MULTIPLY_X4_LABEL";
    public string spinItLabel = "SPIN_IT_LABEL";
    public GOLD_REWARDS goldMultiplier;

    /// <summary>
    /// Cleared when the screen closes, while offerTaken is kept so that a late reward can still be
    /// paid.
    /// </summary>
    private Bonus? offerOnShow;
    private Bonus? offerTaken;

    /// <summary>Each value is how many times more the gold is paid.</summary>
    public enum GOLD_REWARDS { NO_MULTIPLY, MULTIPLY_X2, MULTIPLY_X3, MULTIPLY_X4 }

    /// <summary>Pays what was offered, even when the reward arrives after this chest has been left.</summary>
    public void OnChestVideoSuccess()
    {
        if (offerTaken is not { } offer) return;
        // Cleared before paying, so a second callback for the same video pays nothing.
        offerTaken = null;
        Pay(offer);
        // Bonus is a record, and == would take another chest's offer of equal gold for this one;
        // only identity tells them apart.
        if (!ReferenceEquals(offer, offerOnShow)) return;
        HideVideoButton();
        Turn(tweenersScale, FinishItem);
    }

    public void OnChestVideoFailed() { }

    private static void Pay(Bonus offer)
    {
        if (offer.Card is null)
        {
            Rolls.extraGoldReward = offer.Gold;
            UserManager.instance.ModifyGold(offer.Gold);
            return;
        }
        // The card is handed over through the shared field, which is then put back so that a chest
        // rolled in the meantime keeps its own extra reward.
        var latest = Rolls.extraReward;
        Rolls.extraReward = offer.Card;
        Rolls.UpdateExtraReward();
        Rolls.extraReward = latest;
    }

    private void ActivateVideoButton()
    {
        videoButton.Active = upText.Active = true;
        videoPulse.LocalScale = VideoButtonRest;
        videoPulse.ScaleTo(VideoButtonSwollen, 0.5f).Delayed(0.25f).Looped(yoyo: true);

        var purpose = OffersMoreGold ? AD_TYPES.MULTIPLY_GOLD : AD_TYPES.ITEM_EXTRA;
        if (OffersMoreGold)
        {
            // With the default odds a draw of 0.3 doubles, 0.6 triples (up to 0.75) and 0.9
            // quadruples.
            var draw = Chance.Rules.Value;
            (goldMultiplier, upText.Term) = draw <= doubleProb ? (GOLD_REWARDS.MULTIPLY_X2, multiplyX2Label)
                : draw <= doubleProb + tripleProb ? (GOLD_REWARDS.MULTIPLY_X3, multiplyX3Label)
                : (GOLD_REWARDS.MULTIPLY_X4, multiplyX4Label);
            // Holds only the gold added on top: MULTIPLY_X3 has the value 2, so 100 gold brings
            // 200 more, 300 in all. Reordering the enum would change the payout.
            offerOnShow = new Bonus(LevelManager.instance.currentGoldReward * (int)goldMultiplier, null);
        }
        else
        {
            upText.Term = spinItLabel;
            offerOnShow = new Bonus(0, Rolls.extraReward);
        }
        AdsManager.instance.PrepareRewardRequest(purpose, OffersMoreGold);
        videoButton.Clicked.Set(() =>
        {
            offerTaken = offerOnShow;
            AdsManager.instance.RequestReward(purpose);
        });
    }

    private void HideVideoButton()
    {
        // The throbbing loops without end, so it has to be killed here.
        Tween.KillAll(videoPulse);
        videoButton.Clicked.Clear();
        videoButton.Active = upText.Active = false;
    }

    private sealed record Bonus(int Gold, GachaManager.ItemReward? Card);
}
