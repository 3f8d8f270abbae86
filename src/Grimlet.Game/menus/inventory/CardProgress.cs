/*
 * Draws how many cards are held out of those the next level needs, as a bar, a count and an icon.
 * CountOf and FillOf take the held number as an argument and touch no state, so they can be called
 * without a bar.
 */
namespace Grimlet.Game;

/// <summary>The bar of cards held towards an item's next level.</summary>
public sealed class CardProgress : Component
{
    public required Image fill;
    public required Label gachaInfo;
    public required Image updateIcon;
    public required Sprite fullSprite;
    public required Sprite notFullSprite;
    public required Sprite readyIcon;
    public required Sprite collectingIcon;

    public static string CountOf(GachaManager.CardAmountInfo cards, int held) =>
        cards.amountNeeded == GachaManager.None ? $"{held}/{Texts.Get("MAX_LABEL")}" : $"{held}/{cards.amountNeeded}";

    /// <summary>
    /// The cast avoids whole-number division: 3 of 10 gives 0.3, not 0. Holding 12 of 10 is clamped
    /// to 1, and a card with no further level counts as full.
    /// </summary>
    public static float FillOf(GachaManager.CardAmountInfo cards, int held) =>
        cards.amountNeeded == GachaManager.None ? 1 : Maths.Clamp01((float)held / cards.amountNeeded);

    /// <summary>Without a card, as for a default item, the bar hides.</summary>
    public void Show(GachaItem? card)
    {
        Active = card is not null;
        if (card is null) return;

        var cards = card.amountInfo;
        fill.Fill = FillOf(cards, cards.amount);
        fill.Sprite = card.IsTopLevel || card.CanUpgrade() ? fullSprite : notFullSprite;
        gachaInfo.Text = CountOf(cards, cards.amount);
        updateIcon.Sprite = card.CanUpgrade() ? readyIcon : collectingIcon;
    }
}
