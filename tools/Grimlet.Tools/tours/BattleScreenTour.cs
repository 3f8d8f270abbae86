/*
 * Plays one battle from the building phase through death, retry and victory, and stops for a
 * picture at each panel. Enter prepares the campaign, the gear and the quiver before it loads the
 * level, since the battle is entered with them. Walk then builds on both kinds of pad, starts the
 * fight, aims, dies and retries. Show waits before each picture, Touch opens and closes a
 * building's panel, and ShowHits puts messages over running enemies.
 */
using static Grimlet.Game.ELEMENT_TYPE;

namespace Grimlet.Tools;

/// <summary>Every panel of the battle screen, on a level with both kinds of pad, for a well-equipped archer.</summary>
internal sealed class BattleScreenTour : ITour
{
    private const int Level = 3;

    public string Name => "battle";

    /// <summary>
    /// Read afresh at each use, so that after a retry the calls reach the instance of that moment
    /// and not one kept from the first battle.
    /// </summary>
    private static LevelSettings Battle => LevelSettings.instance;

    public void Walk(GameDriver game, Action<string> stop)
    {
        Enter(game);
        Show("hint", 0.8f);
        game.WaitUntil(() => game.CanTap("StartBattle"));
        UserManager.instance.SetEctoplasm(400);
        UserManager.instance.DecreaseArrowAmount(1);
        Battle.guiManager.HideActionUI();
        // One pad of each type gets a building. The picture takes its name from the type, so
        // BASE_TYPE.TOWER gives "build-tower".
        foreach (var (type, choice) in new[] { (BASE_TYPE.TOWER, "BuildFire"), (BASE_TYPE.STRATEGIC, "BuildBarricade") })
        {
            game.Tap(Scenes.FindAll<BaseElement>().Last(pad => pad.baseType == type));
            Show($"build-{type}".ToLowerInvariant());
            game.Tap(choice);
            game.Wait(3);
        }
        // Single throws unless exactly one tower and one strategic object stand, so both must have
        // been built by the loop above.
        Touch(Scenes.FindAll<Towers>().Single(), "upgrade");
        Touch(Scenes.FindAll<StrategicObject>().Single(), "sale");

        game.Tap("RefillArrows");
        Show("refill", 1);
        game.Tap("BuyMoreClose");
        game.Wait(1);
        Battle.guiManager.OpenSureStartBattle();
        Show("question");
        game.Tap("ConfirmStart");
        game.WaitUntil(() => Battle.messageManager.generalMessage.isShowing);
        Show("ready");
        game.Wait(7);
        var title = Quest.TitleOf(QuestManager.QUEST_TYPES.QUEST_ARROWS, ARROW_ELECTRIC_MULTIPLE);
        Battle.guiManager.popUpQuestScript.AddQuest(title, "30/30", 1);
        game.WaitUntil(() => Battle.guiManager.popUpQuestScript.isShowing);
        // The press is held through the hit messages and the picture, and let go only after it, so
        // that the aim is still drawn.
        game.Press(Screen.Size / 2);
        game.Wait(1);
        ShowHits();
        Show("aiming");
        game.Release();

        game.TapWhenReady("Pause");
        Show("pause", 0.6f);
        game.Tap("Resume");
        Battle.characterController.GetDamage(0, nameof(ENEMY_ESCUDERO));
        Show("death", 1.2f);
        game.WaitUntil(() => game.CanTap("Continue"));
        Show("continue", 1.5f);
        Show("game-over", 4.5f);
        game.TapWhenReady("Retry");
        game.WaitUntil(() => Battle.Exists() && game.CanTap("StartBattle"));
        Battle.guiManager.ActivateVictoryPanel();
        Show("victory", 3);

        // Waits first, so that a panel has time to settle before the picture; slower screens pass
        // a longer time.
        void Show(string name, float after = 0.45f)
        {
            game.Wait(after);
            stop(name);
        }

        void Touch(Component building, string name)
        {
            game.Tap(building);
            Show(name);
            Battle.guiManager.ResetPanels();
        }
    }

    private static void Enter(GameDriver game)
    {
        game.ResumeCampaign(3, 2, 1, 1);
        var (progress, user, catalogue) = (GameManager.instance, UserManager.instance, ElementsStore.instance);
        progress.ftueDone = progress.tutorialBarricadeDone = progress.tutorialBracerDone = true;
        foreach (var entry in catalogue.towers.SkipLast(1).Concat(catalogue.strategics)) entry.state = ELEMENT_STATE.UNLOCKED;
        user.SetSelectedBracer(user.bracers.FindIndex(bracer => bracer.type == BRACER_DRAGON));
        user.selectedArrows.Clear();
        // Picks the arrows at indexes 0, 1, 4, 7 and so on, up to the number of quiver slots. The
        // amounts fall by 3 a slot: 15, 12, 9, 6. The amount is set before Copy, so that the stock
        // and the selected arrow agree.
        foreach (var (slot, stock) in user.arrows.Where((_, index) => index == 0 || index % 3 == 1).Take(BattleLayout.QuiverSlots).Index())
        {
            stock.amount = 15 - 3 * slot;
            user.selectedArrows.Add(stock.Copy());
        }
        (LevelManager.instance.levelSelected, LevelManager.instance.levelStateSelected) = (Level, LevelManager.LEVEL_STATE.MEDIUM);
        progress.LoadScene(SceneNames.Level);
        game.WaitUntil(() => Battle.Exists() && Widgets.PixelOf(Battle.guiManager.buildYourTowers) is { Y: > 0 });
    }

    private static void ShowHits()
    {
        // At most two running enemies get messages. The first shows a critical 36 with a second
        // message 3.5 units above its feet, the other a plain 18.
        foreach (var (index, enemy) in Scenes.FindAll<EnemyController>().Where(enemy => enemy.IsRunning).Take(2).Index())
        {
            var feet = enemy.Transform.Position;
            if (index == 0) Battle.messageManager.ShowMessage(MESSAGE_TYPE.GRIMLETSHOT, null, feet + Vector3.UnitY * 3.5f);
            Battle.messageManager.ShowMessage(MESSAGE_TYPE.DAMAGE, null, feet, 36 - 18 * index, critical: index == 0);
        }
    }
}
