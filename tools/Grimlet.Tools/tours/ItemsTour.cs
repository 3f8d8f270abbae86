/*
 * Gives a player a fixed set of cards, gold and orbs, then walks the inventory, the armoury and
 * the codex by tapping named buttons. Visit does nearly all the work: it taps its way to a screen,
 * waits and stops for the picture. Each visit starts from the screen the last one left open, so
 * many begin by closing a pane, and the order can't be changed freely.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tools;

/// <summary>The inventory, the armoury and the codex of a player some way into the campaign.</summary>
internal sealed class ItemsTour : ITour
{
    public string Name => "items";

    public void Walk(GameDriver game, Action<string> stop)
    {
        game.ResumeCampaign(3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 2);
        game.ResumeWithProfile(profile =>
        {
            (profile["gold"], profile["orbs"]) = (900, 90);
            profile.SetCard(ARROW_FIRE, 10, 12);
            profile.SetCard(ARROW_POISON, 3, 41);
            profile.SetCard(ARROW_ICE, 8, 126);
            profile.SetCard(TOWER_POISON1, 6, 50);
            profile.SetCard(BOW_HUNTER, 2, 4);
            profile.SetCard(BOW_DRAGON, 4, 3, evolved: true);
            profile.SetCard(BRACER_HARD_LEATHER, 1, 1);
            profile.SetCard(BRACER_DRAGON, 2, 3);
        });

        Visit("inventory-arrows", "InventoryButton");
        Visit("pane-arrow", "InventoryArrowPoison");
        // The gold is put aside and cut to 5, so that the upgrade opens the panel for buying more.
        // It is given back once that panel is closed, for the visits that follow.
        var gold = UserManager.instance.gold;
        UserManager.instance.SetGold(5);
        Visit("gold-short", "UpgradeArrow");
        game.TapWhenReady("BuyMoreClose");
        UserManager.instance.SetGold(gold);
        Visit("inventory-towers", "ArrowPaneClose", "InventoryTowersTab");
        Visit("pane-tower", "InventoryTowerPoison1");
        Visit("inventory-bracers", "TowerPaneClose", "InventoryBracersTab");
        Visit("pane-bracer", "InventoryBracerDragon");
        Visit("inventory-bows", "BracerPaneClose", "InventoryBowsTab");
        Visit("pane-bow", "InventoryBowHunter");
        Visit("evolution", "EvolveBow");
        // With no taps, this only waits two seconds more on the evolution screen and takes a
        // second picture.
        Visit("evolved");
        Visit("armoury-entrance", "BowPaneClose", "InventoryBack", "Level12Button", "ArmouryButton");
        Visit("armoury-arrows", "ArmouryArrowFire", "ArmouryArrowIce");
        Visit("armoury-bows", "ArmouryBowsTab", "ArmouryBowDragon");
        Visit("armoury-bracers", "ArmouryBracersTab", "ArmouryBracerDragon");
        Visit("codex", "ArmouryBack", "LevelPanelClose", "CodexButton");
        // Each pair gives two pictures, such as "codex-arrows" and "codex-arrows-entry". The two
        // taps on CodexBack then leave the entry and the section, so that the next section can be
        // tapped.
        foreach (var (section, entry) in new[]
        {
            ("Warriors", ENEMY_GLADIADOR_PESADO), ("Arrows", ARROW_FIRE), ("Towers", TOWER_FIRE1), ("Bracers", BRACER_DRAGON),
            ("Bows", BOW_DRAGON),
        })
        {
            Visit($"codex-{section.ToLowerInvariant()}", $"Codex{section}");
            Visit($"codex-{section.ToLowerInvariant()}-entry", "Codex" + ItemTemplates.NameOf(entry));
            game.Tap("CodexBack");
            game.Tap("CodexBack");
        }

        void Visit(string name, params string[] taps)
        {
            foreach (var tap in taps)
            {
                // This button lies on the map, which must be scrolled to it before the tap.
                if (tap == "Level12Button") game.ScrollTo(tap);
                game.TapWhenReady(tap);
            }
            game.Wait(name is "evolution" or "evolved" or "inventory-arrows" ? 2 : 1.3f);
            stop(name);
        }
    }
}
