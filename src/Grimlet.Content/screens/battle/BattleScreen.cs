/*
 * Assembles the battle interface in one pass and returns it unattached. Build makes the canvas,
 * lets each part draw itself there, and then hands the parts' buttons, labels, images and anchors
 * to a single GUIManager through its initialiser. Four buttons of the pause board and the start
 * question are wired afterwards, since their handlers are methods of the finished manager. The
 * caller receives canvas, manager and messages as a record and adds Root to the scene itself.
 */
namespace Grimlet.Content;

/// <summary>The battle's interface, wired and not yet in the scene: hand <see cref="Root"/> to <see cref="Scenes.Add"/>.</summary>
public sealed record BattleScreen(Canvas Canvas, GUIManager Manager, MessageManager Messages)
{
    public SceneObject Root => Canvas.Object;
    public Camera Camera => Canvas.Camera;

    public static BattleScreen Build()
    {
        // Each part lies over the ones before it.
        var canvas = Kit.NewCanvas("BattleScreen", CanvasOrder.Battle);
        var reticle = Reticle.Build(canvas);
        var messages = BattleMessages.Build(canvas);
        // The HUD and the bracer share this group so that one opacity value can fade them
        // together. A part put straight on the canvas would not fade with them.
        var controls = canvas.AddGroup("Controls");
        var hud = new BattleHud(controls);
        var bracer = new BracerDial(controls);
        // The layer for the bubbles is created here, which fixes its depth below the question and
        // the end screens, even though the bubbles themselves are added later, from the manager's
        // initialiser.
        var panels = new WorldPanels(canvas);
        var question = new StartQuestion(canvas);
        var victory = new VictoryScreen(canvas);
        var offer = new ContinueScreen(canvas);
        var gameOver = new GameOverScreen(canvas);
        var toast = QuestToast.Build(canvas);
        var pause = new PauseScreen(canvas);
        var chestBackdrop = canvas.AddBackdrop("ChestBackdrop").Hidden();
        // Starts at alpha 0 as well as hidden, so showing the object alone leaves the text
        // invisible until its alpha is raised.
        var notice = canvas.AddLabel("NoConnection", At.Bottom(0, 24, -400, 70), 48, "BATTLE_NO_VIDEO").Tinted(Palette.RimTop.WithAlpha(0));
        var opacity = controls.Object.Add<OpacityGroup>();
        // Showing an end screen fades the controls to 0; hiding it stops the fade and sets them
        // back to 1 at once. Both curtains write to the same group, so hiding one screen brings
        // the controls back even while the other is shown.
        victory.Root.Add(new Curtain { Behind = opacity });
        gameOver.Root.Add(new Curtain { Behind = opacity });

        // The initialiser runs in written order, and several of its values create objects as they
        // are evaluated: each panels call builds a new bubble and each AddAnchor adds a child to
        // the canvas. Moving boards get a shown and a parked place; the pause board parks one full
        // canvas height away, the victory board 1.3 heights.
        var manager = canvas.Object.Add(new GUIManager
        {
            canvasRect = canvas,
            characterReticle = reticle,
            popUpQuestScript = toast,
            backgroundChest = chestBackdrop.Object,
            noConnection = notice.Hidden(),
            buttonSound = Sounds.Button,
            victorySound = Sounds.Victory,
            loseSound = Sounds.Defeat,
            starSounds = Sounds.Stars,
            rewardsSound = Sounds.TakeRewards,
            skillReadySound = Sounds.SkillReady,
            objectPanelSound = Sounds.ObjectPanel,
            refillSound = Sounds.QuiverRefill,

            extoplasmText = hud.Ectoplasm.Caption,
            EctoplasmFX = hud.EctoplasmSparks,
            ectoplasmSound = Sounds.EctoplasmGranted,
            buildYourTowersSound = Sounds.BuildPhase,
            wavesText = hud.Waves,
            gemsObject = hud.Gems.Object,
            gemsText = hud.Gems.Caption,
            leftPanel = hud.Left.Transform,
            leftPanelPosLargePhone = hud.LeftBesideNotch,
            items = hud.Slots,
            pauseButton = hud.Pause,
            startBattleButton = hud.Start,
            recoverArrowsButton = hud.Refill,
            buildYourTowers = hud.Hint.Object,
            buildYourTowersVFX = hud.HintSparks,
            sureStartBattlePanel = question.Root,

            bracerPanel = bracer.Root,
            bracerButton = bracer.Button,
            skillImage = bracer.Skill,
            skillFX = bracer.Aura,
            fullIndicator = bracer.Flash,

            buildTowerPanelDown = panels.BuildTower(above: false),
            buildTowerPanelUp = panels.BuildTower(above: true),
            buildStrategicPanelDown = panels.BuildStrategic(above: false),
            buildStrategicPanelUp = panels.BuildStrategic(above: true),
            upgradeTowerPanelDown = panels.Upgrade(above: false),
            upgradeTowerPanelUp = panels.Upgrade(above: true),
            deleteStrategicPanelDown = panels.Sale(above: false),
            deleteStrategicPanelUp = panels.Sale(above: true),

            pause = pause.Root,
            menuButton = pause.Leave,
            pauseBackground = pause.Board,
            pausePos = canvas.AddAnchor("PauseShown", At.Fill()),
            pauseUpPos = canvas.AddAnchor("PauseParked", At.Centre(0, Canvas.Height, 0, 0)),

            victory = victory.Root,
            victoryPanel = victory.Board,
            victoryRewardsButton = victory.Rewards,
            easyStar = victory.Stars[0],
            mediumStar = victory.Stars[1],
            hardStar = victory.Stars[2],
            victoryPos = canvas.AddAnchor("VictoryShown", At.Fill()),
            victoryPosOut = canvas.AddAnchor("VictoryParked", At.Centre(0, 1.3f * Canvas.Height, 0, 0)),
            rewardPos = canvas.AddAnchor("RewardsShown", BattleLayout.Rewards),
            rewardPosOut = canvas.AddAnchor("RewardsParked", At.Bottom(0, -300, 1, 1)),

            videoPanel = offer.Root,
            countdownImage = offer.Countdown,
            continueButton = offer.Watch,
            gameOver = gameOver.Root,
            gameOverEnergyText = gameOver.Cost,
            gameOverMenuButton = gameOver.Menu,
            gameOverReplayButton = gameOver.Retry,
            gameOverParticles = gameOver.Wisps,
        });
        // Resume and the close button call the same toggle, so either one fits only while the game
        // is paused.
        pause.Resume.OnClick(manager.PauseUnpauseGame);
        pause.Close.OnClick(manager.PauseUnpauseGame);
        question.Confirm.OnClick(manager.ConfirmStartBattle);
        question.Cancel.OnClick(manager.CancelStartBattle);
        return new BattleScreen(canvas, manager, messages);
    }
}
