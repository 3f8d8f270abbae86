/*
 * Turns a stock of ectoplasm into towers, upgrades and road objects by tapping the game's own
 * panels. Build prices the candidates with one Survey, makes the best affordable purchase, then
 * lists them afresh until none is left, and only then fills the strategic pads. Purchases come
 * from a lazy list, and each holds the action that carries it out. Every purchase goes through
 * Open, which must bring up a panel before a button on it can be tapped.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Tools;

/// <summary>Spends a construction phase's ectoplasm on what gives most for its price, and what is left on the road's pads.</summary>
public sealed class Builder(GameDriver game, Habits habits)
{
    /// <summary>What a person takes to think about one purchase.</summary>
    private const float ThinkingSeconds = 1.5f;

    private static UserManager User => UserManager.instance;
    private static GUIManager Gui => LevelSettings.instance.guiManager;

    public void Build()
    {
        if (TutorialManager.IsAt(BARRICADE_STEP1)) BuildOnRoad();
        if (!habits.Builds) return;
        var survey = new Survey(LevelSettings.instance.stageInfo);
        // Purchases runs anew each round, so pads, standing towers and ectoplasm are current.
        // MaxBy gives null for an empty list, which ends the loop.
        while (Purchases(survey).Where(item => item.Price <= User.ectoplasm).MaxBy(item => item.Gain / item.Price) is { } purchase)
        {
            game.Wait(ThinkingSeconds);
            purchase.Make();
        }

        while (BuildOnRoad()) game.Wait(ThinkingSeconds);
    }

    public static IEnumerable<BaseElement> FreePads(BASE_TYPE kind) =>
        Scenes.FindAll<BaseElement>().Where(pad => pad.IsRunning && pad.baseType == kind);

    private static bool IsOwned(StoreElement? entry) => entry?.state == ELEMENT_STATE.UNLOCKED;

    private IEnumerable<Purchase> Purchases(Survey survey)
    {
        var standing = Scenes.FindAll<Towers>().ToList();
        var owned = User.towers.Index().Where(kind => IsOwned(ElementsStore.instance.GetTower(kind.Item.type))).ToList();
        // With no OnlyTower, or before that family is owned, this is empty and all owned kinds
        // compete.
        var favoured = owned.FindAll(kind => kind.Item.towerAttack.damage.damageType == habits.OnlyTower);
        foreach (var (index, kind) in favoured.Count > 0 ? favoured : owned)
        {
            foreach (var pad in FreePads(BASE_TYPE.TOWER))
            {
                yield return new Purchase(kind.prize, survey.Worth(kind, pad, standing), () => BuildOn(pad, index));
            }
        }

        foreach (var tower in standing)
        {
            if (tower.levelUpObject is not { } next) continue;
            // Only the improvement counts: a tower worth 40 whose next level is worth 100 gains
            // 60, so at a price of 30 it scores 2.
            var gain = survey.Worth(next, tower.baseElement, standing) - survey.Worth(tower, tower.baseElement, standing);
            yield return new Purchase(next.prize, gain, () => Upgrade(tower));
        }
    }

    /// <summary>A barricade nearest the gate, and the other kinds in turn farther out.</summary>
    private bool BuildOnRoad()
    {
        if (FreePads(BASE_TYPE.STRATEGIC).MinBy(pad => pad.initPos.Length()) is not { } pad) return false;
        var affordable = User.strategics.Index()
            .Where(kind => IsOwned(ElementsStore.instance.GetStrategic(kind.Item.type)) && kind.Item.prize <= User.ectoplasm).ToList();
        if (affordable.Count == 0) return false;
        // The count of objects already standing picks the kind: with three standing and two
        // affordable, 3 % 2 = 1 takes the second. Its Index is the place in the unfiltered list,
        // which the panel's buttons must follow.
        BuildOn(pad, affordable[Scenes.FindAll<StrategicObject>().Count() % affordable.Count].Index);
        return true;
    }

    public void BuildOn(BaseElement pad, int choice)
    {
        Open(pad);
        game.TapWhenReady(Scenes.FindAll<BaseElementPanel>().Single(panel => panel.Active).buttons[choice]);
    }

    public void Upgrade(Towers tower)
    {
        Open(tower);
        game.TapWhenReady(Scenes.FindAll<UpgradeTowerPanel>().Single(panel => panel.Active).upgradeButton);
    }

    private void Open(Component building)
    {
        game.TapWhenReady(building);
        if (!Gui.HasPanelOpened()) throw new PlayException($"A tap on {building.Object} opened no panel.");
        game.Step(habits.ReactionFrames);
    }

    private sealed record Purchase(int Price, float Gain, Action Make);
}
