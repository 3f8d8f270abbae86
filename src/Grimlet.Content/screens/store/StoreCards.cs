/*
 * Builds the store's cards for gem, orb and gold packs, chests, video rewards and the wheel, and
 * attaches to each the component that runs it. Gems, Orbs and Gold share Pack for the frame,
 * picture and amount, and add their own button and cost. Video and Spin put the card in a holder,
 * which also carries the waiting timer. A size is an index from 0 into the store tables and art,
 * while names and terms count from 1.
 */
using static Grimlet.Game.ItemShopVideo;

namespace Grimlet.Content;

/// <summary>The cards of single wares, about 680 high and from 240 to 340 wide.</summary>
internal static class StoreCards
{
    /// <summary>
    /// Common, rare and epic, in the same order as RarityIcons; callers read the labels from
    /// AddCardCounts by these positions.
    /// </summary>
    public static readonly Sprite[] RarityCards = [Frames.CommonSlot, Frames.RareSlot, Frames.EpicSlot];
    public static readonly Sprite[] RarityIcons = [Icons.Arrow, Icons.Tower, Icons.Bow];

    private static At ButtonPlace => At.Bottom(0, 26, -48, 110);
    /// <summary>
    /// Starts at 165, above the button, which ends at 26 + 110 = 136, and ends at 255, the height
    /// AddPicture keeps free.
    /// </summary>
    private static At AmountPlace => At.Bottom(0, 165, -40, 90);

    /// <summary>
    /// The size picks the picture, the table row and, by a cast, the purchase type, so all three
    /// must keep the same order. The button shows dots until a price is set.
    /// </summary>
    public static ItemShopGems Gems(Widget zone, At place, int size)
    {
        var (card, amount) = Pack(zone, place, "Gems", size, StoreKit.Pink, PackArt.Gems[size]);
        var button = card.AddButton($"BuyGems{size + 1}", ButtonPlace, Tone.Green);
        return card.Object.Add(new ItemShopGems
        {
            purchaseType = (ShopPanel.PURCHASE_TYPE)size,
            itemReward = StoreTables.Current.GemPacks[size].Amount,
            itemButton = button,
            itemCostText = button.Caption.Showing("..."),
            itemRewardText = amount,
        });
    }

    public static ItemShopOrbs Orbs(Widget zone, At place, int size)
    {
        var (card, amount) = Pack(zone, place, "Orbs", size, Tone.Blue, PackArt.Orbs[size]);
        var button = card.AddButton($"BuyOrbs{size + 1}", ButtonPlace, Tone.Green);
        return card.Object.Add(new ItemShopOrbs
        {
            purchaseType = (ShopPanel.PURCHASE_TYPE)size,
            itemReward = StoreTables.Current.OrbPacks[size].Amount,
            itemButton = button,
            itemCostText = button.Caption.Showing("..."),
            itemRewardText = amount,
        });
    }

    public static ItemShopGold Gold(Widget zone, At place, int size)
    {
        var (card, amount) = Pack(zone, place, "Gold", size, Tone.Purple, PackArt.Gold[size]);
        // Gold is paid for in gems, so the cost comes from the table and the button carries the
        // gem icon.
        var button = card.AddPriceButton($"BuyGold{size + 1}", ButtonPlace, Icons.Gems);
        return card.Object.Add(new ItemShopGold
        {
            purchaseType = (ShopPanel.PURCHASE_TYPE)size,
            itemCost = StoreTables.Current.GoldPacks[size].Gems,
            itemReward = StoreTables.Current.GoldPacks[size].Gold,
            itemButton = button,
            itemCostText = button.Caption,
            itemRewardText = amount,
        });
    }

    public static ItemShopChest Chest(Widget zone, At place, int size)
    {
        var (chest, gems) = StoreTables.Current.Chests[size];
        // Keeps the first word of the enum name with one capital, so a value spelled WOODEN_CHEST
        // gives WoodenChest. The caption term below keeps the whole name, with spaces for
        // underscores.
        var name = $"{chest.ToString()[0]}{chest.ToString().Split('_')[0][1..].ToLowerInvariant()}Chest";
        // One tone for each size, so a size above 3 would run past the end.
        Tone[] tones = [StoreKit.Amber, Tone.Blue, Tone.Red, Tone.Purple];
        var card = zone.AddCard(name, place, tones[size], chest.ToString().Replace('_', ' '));
        card.AddShine(At.Top(0, 105, 290, 290), Color.White.WithAlpha(0.5f));
        card.AddIcon("Picture", At.Top(0, 135, 235, 235), PackArt.Chest(chest));
        var counts = AddCardCounts(card.AddInset("Cards", At.Bottom(0, 158, -44, 140)), 70);
        card.Object.Add(
            new ShopRewardPanel { chestType = chest, commonAmount = counts[0], rareAmount = counts[1], epicAmount = counts[2] });
        var button = card.AddPriceButton($"Buy{name}", ButtonPlace, Icons.Gems);
        var item = card.Object.Add(
            new ItemShopChest { chestType = chest, itemCost = gems, itemButton = button, itemCostText = button.Caption });
        card.AddRoundButton($"{name}Info", At.TopRight(18, 120, 68, 68), Tone.Blue, Icons.Info).OnClick(item.ShowInfo);
        return item;
    }

    /// <summary>Three small cards in a row, one for each rarity, and the labels for their counts.</summary>
    public static Label[] AddCardCounts(Widget strip, float size) => [.. RarityCards.Select((frame, i) =>
    {
        // Leaves 8 free at either side; a strip 620 wide gives a pitch of about 201.
        var pitch = (strip.Size.X - 16) / 3;
        var slot = strip.AddSlot($"Rarity{i + 1}", At.Top(At.Spread(i, 3, pitch), 14, size, size), RarityIcons[i], frame);
        slot.BorderScale = size / 160;
        slot.Icon.Size = new Vector2(size * 0.92f);
        // Moved to the front of the child list, so that it is drawn behind the icon.
        slot.AddGlow("Glow", At.Fill(), Palette.Parchment).Object.SetSiblingIndex(0);
        // Offset and text size follow the slot: at size 70 the label hangs 45 below the slot's
        // bottom edge with text of 34.
        return slot.AddLabel("Count", At.Bottom(0, -size * 0.3f - 24, pitch, 44), size * 0.2f + 20);
    })];

    public static ItemShopVideo Video(Widget zone, At place, VIDEO_REWARD reward, string prefix)
    {
        var (name, picture) = reward switch
        {
            VIDEO_REWARD.GEMS => ("Gems", Icons.GemPile),
            VIDEO_REWARD.GOLD => ("Gold", Icons.GoldPile),
            _ => ("Orbs", Icons.OrbPile),
        };
        // The card gets the opacity group but the timer goes on the holder, so fading the card
        // leaves the time left at full strength.
        var holder = zone.AddGroup($"{name}Ladder", place);
        var card = holder.AddCard("Card", At.Fill(), Tone.Ectoplasm, $"LADDER_{reward}");
        // AddPicture returns null only without a shine, and shines is true here.
        var shine = AddPicture(card, picture, shines: true, share: 0.66f)!;
        var button = card.AddButton($"{prefix}{name}Video", ButtonPlace, Tone.Blue);
        var videoLabel = button.AddAmount("Video", At.Centre(0, 8, 150, 66), Icons.Video);
        // The button can say two things: its own caption, given the free term here, and the video
        // icon with a count. The component gets both objects to switch between them.
        return holder.Object.Add(new ItemShopVideo
        {
            videoItemType = reward,
            canvasGroup = card.Object.Add<OpacityGroup>(),
            videoItemButton = button,
            infoText = card.AddLabel("Amount", AmountPlace, 68),
            freeLabel = button.Object.Child("Caption").With(caption => caption.Get<Label>().Term = "LADDER_FREE"),
            videoLabel = videoLabel.Object,
            itemUsesText = videoLabel.Caption,
            timerPanel = AddWaitTimer(holder, out var time),
            timerText = time,
            fxParent = shine,
        });
    }

    public static ItemShopSpin Spin(Widget zone, At place, string buttonName)
    {
        // Holder and card are split as in Video, so the timer does not fade with the card.
        var holder = zone.AddGroup("SpinCard", place);
        var card = holder.AddCard("Card", At.Fill(), Tone.Ectoplasm, "WHEEL_TITLE");
        var shine = AddPicture(card, StoreArt.Wheel, shines: true, share: 0.86f)!;
        card.AddLabel("Pitch", At.Bottom(0, 160, 260, 96), 34, "WHEEL_PITCH");
        var button = card.AddButton(buttonName, ButtonPlace, Tone.Blue);
        return holder.Object.Add(new ItemShopSpin
        {
            canvasGroup = card.Object.Add<OpacityGroup>(),
            infoShots = button.AddAmount("Video", At.Centre(0, 8, 150, 66), Icons.Video).Caption,
            videoItemButton = button,
            timePanel = AddWaitTimer(holder, out var time),
            timerText = time,
            fxParent = shine,
        });
    }

    /// <summary>
    /// Starts hidden. It returns the object to switch and passes out the label to write the time
    /// in.
    /// </summary>
    private static SceneObject AddWaitTimer(Widget card, out Label time)
    {
        var timer = card.AddTimer("Timer", At.Top(8, 112, 216, 56)).Hidden();
        time = timer.Caption;
        return timer.Object;
    }

    private static (Image Card, Label Amount) Pack(Widget zone, At place, string currency, int size, Tone tone, Sprite picture)
    {
        var card = zone.AddCard($"{currency}Pack{size + 1}", place, tone, $"{currency.ToUpperInvariant()}{size + 1}_NAME");
        // Light turns behind the picture of the MARVELOUS size and no other, so the shine returned
        // is not needed here.
        AddPicture(card, picture, shines: size == (int)ShopPanel.PURCHASE_TYPE.MARVELOUS, share: 0.88f);
        return (card, card.AddLabel("Amount", AmountPlace, 64));
    }

    private static SceneObject? AddPicture(Widget card, Sprite picture, bool shines, float share)
    {
        var width = MathF.Min(card.Size.X, 340);
        // Centres the picture between the caption, given 115 at the top, and the amount and
        // button, given 255 at the bottom, then measures from the card's middle. For a height of
        // 680 that is 155 + 255 - 340 = 70, and other heights give 70 too.
        var middle = (card.Size.Y - 115 - 255) / 2 + 255 - card.Size.Y / 2;
        var shine = shines ? card.AddShine(At.Centre(0, middle, width, width), Color.White.WithAlpha(0.6f)) : null;
        card.AddIcon("Picture", At.Centre(0, middle, width * share, width * share), picture);
        return shine;
    }
}
