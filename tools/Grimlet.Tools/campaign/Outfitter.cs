/*
 * Plays the shopping and packing between battles by tapping the game's own menus. Improve buys
 * upgrades for as long as the best one for its price can be paid, then evolves the best bow if it
 * can; Equip fills the quiver and picks the bow and bracer for one star. The Worth overloads rank
 * what is owned, and Importance weighs what is for sale. Stock, gold and choices are read afresh
 * from the game's singletons, so each decision takes in the taps made before it.
 */
using static Grimlet.Game.Damage.DAMAGE_TYPE;

namespace Grimlet.Tools;

/// <summary>Spends gold and orbs in the inventory, and packs for a battle in the armoury.</summary>
public sealed class Outfitter(GameDriver game, Habits habits)
{
    private static UserManager User => UserManager.instance;
    private static ElementsStore Catalogue => ElementsStore.instance;
    private static InventoryPanel Inventory => GUIManagerMenu.instance.inventoryPanel;
    private static EquipmentPanel Armoury => GUIManagerMenu.instance.equipmentPanel;

    /// <summary>
    /// The first arrow, bow and bracer are skipped, but the towers and strategics are taken whole.
    /// Positions in this sequence therefore differ from those in the catalogue, and InPane looks
    /// the card up again.
    /// </summary>
    private static IEnumerable<GachaItem> Cards =>
        Catalogue.arrows.Skip(1).Concat(Catalogue.towersStrategics).Concat(Catalogue.bows.Skip(1)).Concat(Catalogue.bracers.Skip(1))
            .Where(entry => entry.state == ELEMENT_STATE.UNLOCKED).Select(entry => entry.element.Get<GachaItem>());

    private static Bow BestBow => User.bows.Where(IsOwned).MaxBy(Worth)!;
    private static Bracer BestBracer => User.bracers.Where(IsOwned).MaxBy(Worth)!;

    /// <summary>The upgrade that is best for its price, once it can be paid; nothing worse is bought meanwhile.</summary>
    private static GachaItem? NextUpgrade =>
        Cards.Where(card => card.CanUpgrade()).MinBy(card => GachaManager.instance.GetUpgradeCost(card) / Importance(card)) is { } best
        && GachaManager.instance.GetUpgradeCost(best) <= User.gold ? best : null;

    /// <summary>
    /// Asks for a best bow with a percentage effect that has not evolved yet, so orbs are not spent
    /// on a lesser bow even when they suffice.
    /// </summary>
    private static GachaItem? NextEvolution =>
        User.orbs >= User.evolveCost && BestBow is { evolved: false, percentageEffect: > 0 } bow ? bow.Get<GachaItem>() : null;

    /// <summary>From the bare map, and back to it.</summary>
    public void Improve()
    {
        // Leaves the map untouched when nothing can be bought, which spares a trip through the
        // inventory.
        if (!habits.UpgradesCards || (NextUpgrade ?? NextEvolution) is null) return;
        game.TapWhenReady("InventoryButton");
        while (NextUpgrade is { } card) InPane(card, pane => game.TapWhenReady(pane.controls.upgradeButton));
        // Read after the upgrades, since they can change which bow is the best.
        if (NextEvolution is { } bow) InPane(bow, _ => Evolve());
        game.TapWhenReady(Inventory.backButton);
        game.ReturnToMap();
    }

    /// <summary>In the armoury, which is about to show.</summary>
    public void Equip(Star star)
    {
        game.WaitUntil(() => game.CanTap(Armoury.goToBattleButton));
        var weaknesses = star.Info.enemies.ConvertAll(entry => Catalogue.GetInfo(entry.enemy).Get<EnemyController>().sensibleToDamage);
        // Ranks the owned arrows by their worth against this star's enemies and takes one fewer
        // than the quiver has buttons, because slot 0 keeps its arrow. Four buttons leave room for
        // three.
        var wanted = User.arrows.Skip(1)
            .Where(stock => IsOwned(stock.arrow) && (habits.OnlyArrow is null || stock.arrow.damage.damageType == habits.OnlyArrow))
            .OrderByDescending(stock => Worth(stock, weaknesses))
            .Take(Armoury.quiverButtons.Length - 1).Select(stock => stock.arrow).ToList();
        // Clears unwanted slots from the back, so that a slot emptied by its tap cannot shift
        // those still to be visited.
        for (var slot = User.selectedArrows.Count - 1; slot > 0; slot--)
        {
            if (!wanted.Contains(User.selectedArrows[slot].arrow)) game.TapWhenReady(Armoury.quiverButtons[slot]);
        }

        // Arrows that are already packed are left out, as a tap on them is not needed. The list is
        // fixed before the first tap changes the selection.
        foreach (var arrow in wanted.Except(User.selectedArrows.Select(entry => entry.arrow)).ToList())
        {
            Choose(Armoury.arrowsButton, Armoury.arrowsButtons[User.arrows.FindIndex(stock => stock.arrow == arrow)]);
        }

        if (BestBow != User.bows[User.selectedBow]) Choose(Armoury.bowsButton, Armoury.bowsButtons[User.bows.IndexOf(BestBow)]);
        if (BestBracer == User.bracers[User.selectedBracer]) return;
        Choose(Armoury.bracersButton, Armoury.bracersButtons[User.bracers.IndexOf(BestBracer)]);
    }

    /// <summary>
    /// An item without a catalogue entry gives null here, which counts as not owned.
    /// </summary>
    private static bool IsOwned(Component item) =>
        Catalogue.GetEntry(item.Get<ItemInfo>().previewElementType)?.state == ELEMENT_STATE.UNLOCKED;

    /// <summary>A bow's own bonus counts for as much as it applies to.</summary>
    private static float Worth(Bow bow) => bow.damageImprove + bow.percentageEffect * bow.type switch
    {
        ELEMENT_TYPE.BOW_BONE_CRUSHER or ELEMENT_TYPE.BOW_DARK_IRON => 0.6f,
        ELEMENT_TYPE.BOW_HORUS => 0,
        _ => 0.15f,
    };

    /// <summary>Roughly the damage that its skill adds, for each second of recharge.</summary>
    private static float Worth(Bracer bracer)
    {
        // Each bracer must have a row in the table. Where the row has no damage of its own, the
        // bracer's power stands in: power 40, a recharge of 20 s and 10 meteors give 40 / 20 * 5 =
        // 10.
        var row = Array.Find(Tables.Bracers, row => row.Type == bracer.type)!;
        var strength = row.Damage > 0 ? row.Damage : bracer.power;
        return strength / row.Recharge * row.Skill switch
        {
            BracerSkill.None => 0,
            BracerSkill.Meteors or BracerSkill.Thunderbolts => row.Drops / 2f,
            BracerSkill.Wave => 10,
            _ => User.arrows[0].arrow.damage.damage / 8f,
        };
    }

    private static float Worth(UserManager.ArrowAmount stock, List<Damage.DAMAGE_TYPE> weaknesses)
    {
        var damage = stock.arrow.damage;
        // Grows from 1 to 1.5 with the share of the enemies that are weak to this damage: 2 of 4
        // give 1.25. Poison, stun and explosive arrows get that same 1.25 whatever the enemies
        // are. A volley of three then counts 1 + 3 * 0.4 = 2.2, as much as an ArrowRadius.
        var favour = 1 + 0.5f * weaknesses.Count(weakness => weakness == damage.damageType) / weaknesses.Count;
        return stock.amount * damage.damage * (damage.damageType is POISON or STUN or EXPLOSIVE ? 1.25f : favour) * stock.arrow switch
        {
            ArrowMultiple volley => 1 + volley.arrowNumber * 0.4f,
            ArrowRadius => 2.2f,
            _ => 1,
        };
    }

    /// <summary>
    /// Divides the price in NextUpgrade, so a higher number lets a card win at a higher cost. The
    /// best bow at 2000 gold rates 2000 / 4 = 500 and beats a tower at 1200 / 2 = 600; with 1500
    /// gold, nothing is bought.
    /// </summary>
    private static float Importance(GachaItem card) => card switch
    {
        BowUpgrade => card.Object == BestBow.Object ? 4 : 0.7f,
        BracerUpgrade => card.Object == BestBracer.Object && BestBracer.power > 0 ? 1.5f : 0.4f,
        TowerUpgrade => 2,
        ArrowUpgrade when User.selectedArrows.Exists(entry => entry.arrow.Object == card.Object) => 1.5f,
        _ => 0.6f,
    };

    private void Choose(MenuTab tab, Component slot)
    {
        // A tab whose button is not interactable is taken to be the open one, so the wait ends for
        // it too and the tap is left out.
        game.WaitUntil(() => !tab.button.Interactable || game.CanTap(tab.button));
        if (tab.button.Interactable) game.TapWhenReady(tab.button);
        game.ScrollTo(slot);
        game.TapWhenReady(slot);
    }

    /// <summary>
    /// Opens the card's pane, lets the caller act in it and closes it again, so that the next card
    /// starts from the plain inventory.
    /// </summary>
    private void InPane(GachaItem card, Action<ItemPane> act)
    {
        (MenuTab tab, InventorySlot[] slots, StoreElement[] entries, ItemPane pane) = card.Family switch
        {
            GachaManager.ITEM_TYPES.ARROWS =>
                (Inventory.arrowsButton, Inventory.arrowsButtons, Catalogue.arrows, Inventory.selectedArrowPanel),
            GachaManager.ITEM_TYPES.TOWERS =>
                (Inventory.towersButton, Inventory.towersButtons, Catalogue.towersStrategics, Inventory.selectedTowerPanel),
            GachaManager.ITEM_TYPES.BOWS => (Inventory.bowsButton, Inventory.bowsButtons, Catalogue.bows, Inventory.selectedBowPanel),
            _ => (Inventory.bracersButton, Inventory.bracersButtons, Catalogue.bracers, (ItemPane)Inventory.selectedBracerPanel),
        };
        // The panel must have stopped moving, or a tap could be aimed at where a button no longer
        // is.
        game.WaitUntil(() => game.CanTap(Inventory.backButton) && !Tween.IsTweening(Inventory.Transform));
        // Slots and catalogue entries share their positions, so the entry's index finds the
        // button.
        Choose(tab, slots[Array.FindIndex(entries, entry => entry.element == card.Object)]);
        act(pane);
        game.TapWhenReady($"{pane.GetType().Name}Close");
        game.WaitUntil(() => !pane.Active);
    }

    private void Evolve()
    {
        game.TapWhenReady(Inventory.selectedBowPanel.evolveButton);
        // Holds back InPane's closing tap until the evolution has finished.
        game.WaitUntil(() => !Inventory.IsEvolving);
    }
}
