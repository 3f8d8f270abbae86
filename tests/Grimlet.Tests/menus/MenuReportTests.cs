/*
 * Taps through the menus in one long session and checks what the usage record holds after each
 * leg: the control last touched and the screen it led to. The legs share one game, so each begins
 * on the screen where the one before ended and their order can't be changed freely. The profile is
 * set first, because later legs need its cards and its empty purse.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.MenuPlay;

namespace Grimlet.Tests;

public sealed class MenuReportTests
{
    [Fact]
    public void EachCountedTapIsRecordedWithTheScreenThatItLeadsTo()
    {
        using var game = InCampaign([1]);
        game.ResumeWithProfile(profile =>
        {
            // With no gems, BuyGold4 can't be paid for and brings up the dialog that the next leg
            // shuts with BuyMoreClose.
            profile["gems"] = 0;
            foreach (var item in new[] { ARROW_FIRE_RADIOUS, BOW_HUNTER, TOWER_FIRE1, STRATEGIC_BARRICADE }) profile.SetCard(item, 2, 1);
        });
        (string Taps, string Control, SCREENS Screen)[] walk =
        [
            ("BuyOrbsButton", "atajo_orbs", SCREENS.tienda),
            ("BuyOrbs3", "muestra_orbe_thirdOrbs", SCREENS.tienda),
            ("CancelPurchase GoldTab BuyGold4", "muestra_oro_fourthGold", SCREENS.tienda),
            ("BuyMoreClose ChestsTab BuyMagicChest", "muestra_cofre_magicChest", SCREENS.tienda),
            ("StoreBack InventoryButton InventoryBracersTab", "cambia_inventario_brazal", SCREENS.inventario),
            ("InventoryBack PlayerLevelButton", "progreso_estrellas", SCREENS.mapa),
            ("UnlockTrackClose CodexButton CodexTowers CodexTowerFire1", "inspecciona_TORRE_LVL2-FIRE", SCREENS.darkbook),
            ("CodexBack CodexStrategicBarricade", "inspecciona_ESTRATEGICO_LVL2-STRATEGIC_BARRICADE", SCREENS.darkbook),
            ("CodexBack CodexBack CodexWarriors CodexEnemyVikingo", "inspecciona_ENEMIGO_ENEMY_VIKINGO", SCREENS.darkbook),
            ("CodexBack CodexBack CodexBack Level2Button", "nivel_LVL02", SCREENS.mapa),
            ("ArmouryButton ArmouryArrowFireRadious", "equipa_MUNICION_LVL2_RADIUS_FIRE", SCREENS.armeria),
            ("ArmouryQuiver1", "desequipa_MUNICION_LVL2_RADIUS_FIRE", SCREENS.armeria),
            ("ArmouryBowsTab", "cambia_armeria_arco", SCREENS.armeria),
            ("ArmouryBowHunter", "equipa_ARCO_LVL2-BOW_HUNTER", SCREENS.armeria),
        ];
        var recorded = PersistentDataObject.instance;
        // A leg may take several taps to reach its control, but only the last is compared. In
        // "CodexBack CodexStrategicBarricade" the first tap merely goes back to the list.
        foreach (var (taps, control, screen) in walk)
        {
            foreach (var button in taps.Split(' ')) game.TapWhenReady(button);
            Assert.Equal(control, recorded.GetString(STRING_PARAMS.guiInteractor));
            // The screen is recorded as text, so the enum is turned into its member's name before
            // comparing.
            Assert.Equal($"{screen}", recorded.GetString(STRING_PARAMS.commonScreen));
        }
    }
}
