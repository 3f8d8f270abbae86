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

    /// <summary>Without a card, as for a default item, the bar hides.</summary>
    public void Show(GachaItem? card)
    {
        Active = card is not null;
        if (card is null) return;

        var (held, needed) = (card.amountInfo.amount, card.amountInfo.amountNeeded);
        fill.Fill = card.IsTopLevel ? 1 : (float)held / needed;
        fill.Sprite = card.IsTopLevel || card.CanUpgrade() ? fullSprite : notFullSprite;
        gachaInfo.Text = card.IsTopLevel ? $"{held}/MAX" : $"{held}/{needed}";
        updateIcon.Sprite = card.CanUpgrade() ? readyIcon : collectingIcon;
    }
}
