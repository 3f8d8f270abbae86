namespace Grimlet.Content;

/// <summary>The lasting menu interface: the map with its buttons, the dialogs, and the layers that the other screens stand in.</summary>
public sealed class MenuShell
{
    private const float PanelWait = 1500;

    public MenuShell(FadeBlack fade, LoadingScreen loader)
    {
        Canvas = Kit.NewCanvas("Menu", CanvasOrder.Menu);
        Canvas.Camera.Mask = ~Layers.Mask(Layers.Preview);
        Canvas.Camera.OwnAtmosphere = ChestScreen.Lighting;

        // From the back to the front.
        Map = new MapScreen(Canvas);
        AddMasonry(Map.Root);
        var rewards = RewardScreen.Add(Canvas);
        RewardTabs = rewards.Object.Child(RewardScreen.TabArea).Get<Widget>();
        Panels = Canvas.AddGroup("Panels");
        var topBar = TopBar.Add(Canvas, out var shortcuts);
        var dimmer = Canvas.AddBlocker("DialogBlocker", 0.7f).Hidden();
        var levelPanel = LevelDialog.Add(Canvas);
        var unlocks = ProgressDialogs.AddUnlockTrack(Canvas);
        var levelUp = ProgressDialogs.AddLevelUp(Canvas);
        var settings = SettingsDialogs.AddSettings(Canvas);
        var credits = SettingsDialogs.AddCredits(Canvas);
        Screens = Canvas.AddGroup("Screens");
        PopUps = Canvas.AddGroup("PopUps");
        var rateUs = RateUsDialog.Add(Canvas);
        var buyMore = BuyMoreDialog.Add(Canvas);
        var chest = ChestScreen.Add(Canvas);
        var chestCurtain = Canvas.AddBlocker("ChestCurtain").Hidden();
        var received = new ReceivedOverlay(Canvas);
        var waiting = Canvas.AddBlocker("AdBlocker", 0.8f).Hidden();
        var anchors = Canvas.AddGroup("Anchors");

        Menu = Canvas.Object.Add(new GUIManagerMenu
        {
            guiCamera = Canvas.Camera,
            fadeBlack = fade,
            loadingScreen = loader,

            mainPanel = Map.Root.Object,
            scroll = Map.Scroll,
            fogOfWar = Map.Fog,
            comingSoon = Map.ComingSoon,
            playerInfoPanel = topBar,
            rewardPanel = rewards,
            levelSelectedPanel = levelPanel,
            levelUnlockPanel = unlocks,
            levelUpgradePanel = levelUp,
            settingsPanel = settings,
            creditsPanel = credits,
            rateUsPanel = rateUs,
            buyMorePanel = buyMore,
            chestPanel = chest,
            chestBackground = chestCurtain,

            playerUI = Map.Player.Object,
            leftUI = Map.LeftColumn.Object,
            settingsUI = Map.SettingsButton.Object,
            chestUI = Map.ChestColumn.Object,
            normalPos = Mark("Normal", anchors),
            upPos = Mark("Up", anchors, y: PanelWait),
            downPos = Mark("Down", anchors, y: -PanelWait),
            playerPos = Mark("Player", Map.Player.Button),
            playerUpPos = Mark("PlayerUp", Map.Player.Button, y: 260),
            playerInfoPos = Mark("TopBar", topBar),
            playerInfoUpPos = Mark("TopBarUp", topBar, y: 260),
            leftPanelPos = Mark("Left", Map.LeftColumn),
            leftPanelPosLargePhone = Mark("LeftOfNotch", Map.LeftColumn, x: 80),
            leftPanelLeftPos = Mark("LeftAway", Map.LeftColumn, x: -340),
            chestPos = Mark("Chests", Map.ChestColumn),
            chestRightPos = Mark("ChestsAway", Map.ChestColumn, x: 420),
            settingsPos = Mark("Settings", Map.SettingsButton),
            settingsUpPos = Mark("SettingsUp", Map.SettingsButton, y: 260),

            blockerPanel = dimmer.Object,
            mainBlockerPanel = Blocker("MainBlocker"),
            inventoryPanelBlocker = Blocker("InventoryBlocker"),
            shopPanelBlocker = Blocker("StoreBlocker"),
            rewardPanelBlocker = Blocker("RewardsBlocker"),
            levelSelectedPanelBlocker = Blocker("LevelPanelBlocker"),
            equipmentPanelBlocker = Blocker("ArmouryBlocker"),
            adsBlocker = waiting.Object,
            loadingLabel = AddLoadingLabel(waiting),
            notificationText = Canvas.AddLabel("Notice", At.Centre(0, 0, 1300, 170), 60).Hidden(),

            newItemIcon = Map.InventoryButton.AddBadge("NewItemBadge", At.TopLeft(-16, -16, 52, 52)).Hidden().Object,
            newOrbIcon = Map.InventoryButton.AddIcon("NewOrbBadge", At.Right(-24, -12, 52, 52), Icons.Orbs).Pulsing(0.08f).Hidden().Object,
            canUpgradeIcon = Map.UpgradeBadge.Object,
            amountUpgrades = Map.UpgradeBadge.Caption,
            canClaimIcon = Map.QuestsButton.AddBadge("ClaimBadge").Hidden().Object,
            shopIndicatorIcon = Map.StoreButton.AddBadge("StoreBadge").Hidden().Object,
            playerLevel = Map.Player.Level,
            levelBack = Map.Player.Bar,
            levelFill = Map.Player.Bar.Filling,
            starsInfo = Map.Player.Count,
            starsSeparator = Map.Player.Marks,

            panelShopReward = received.Root,
            receivedTitle = received.Title,
            dailyBonusTitle = received.DailyGift,
            shopRewardsWidget = received.Prizes,
            shopRewardsText = received.Amounts,
            dailyRewards = [.. DataFiles.Read<MenuRewards>(MenuRewards.File).DailyBonus],

            closeSound = Sounds.Close,
            collectSound = Sounds.Collect,
            backSound = Sounds.Back,
            settingsSound = Sounds.Settings,
            openPanelSound = Sounds.OpenPanel,
            goToBattleSound = Sounds.GoToBattle,
            levelChestSound = Sounds.ChestDrop,
            chestUpgradeSound = Sounds.LevelUp,
        });

        Map.Bind(Menu);
        shortcuts.Gold.OnClick(Menu.OpenGoldShortcut);
        shortcuts.Gems.OnClick(Menu.OpenGemsShortcut);
        shortcuts.Orbs.OnClick(Menu.OpenOrbsShortcut);
        received.Collect.OnClick(Menu.CloseRewardPanel);
        AddScreens();

        Transform Mark(string name, Component beside, float x = 0, float y = 0) =>
            anchors.Object.AddChild(name + "Place", beside.Transform.LocalPosition + new Vector3(x, y, 0)).Transform;

        SceneObject Blocker(string name) => Canvas.AddBlocker(name).Hidden().Object;
    }

    /// <summary>Still outside the scene: hand its object to <see cref="Scenes.Add"/> in its turn.</summary>
    public Canvas Canvas { get; }

    public GUIManagerMenu Menu { get; }

    /// <summary>Has the markers and chests of the levels, the codex's button and the column for the timed chests.</summary>
    public MapScreen Map { get; }

    /// <summary>The area below the reward screen's tabs, for the quests and the calendar.</summary>
    public Widget RewardTabs { get; }

    /// <summary>Under the top bar, for the panels that slide in: the inventory, and over it the store.</summary>
    public Widget Panels { get; }

    /// <summary>Over the top bar and the map's dialogs, for the armoury and the codex.</summary>
    public Widget Screens { get; }

    /// <summary>Over those, for the offers, the wheel and the contents pop-up. The buy-more dialog and the chest cover them.</summary>
    public Widget PopUps { get; }

    /// <summary>Fills the gaps between the map and the screens that wait above and below it, which show while they slide.</summary>
    private static void AddMasonry(ISceneItem map)
    {
        var (width, height) = (Canvas.FullSize.X, PanelWait - Canvas.Height);
        var stones = Sprites.Shared($"masonry {width}", () => Sprites.Draw("masonry", width, height, () => $"""
            <rect width="{width}" height="{height}" fill="#1C1229"/>
            {Sprites.Repeat(4 * 14, i => $"""
                <rect x="{i / 4 * 200 - i % 2 * 100}" y="{i % 4 * height / 4 + 4}" width="192" height="{height / 4 - 8}" rx="12"
                  fill="{(i % 3 == 0 ? "#3A2C5A" : "#32264F")}"/>
                """)}
            """));
        map.AddImage("MasonryAbove", At.Centre(0, PanelWait / 2, width, height), stones);
        map.AddImage("MasonryBelow", At.Centre(0, -PanelWait / 2, width, height), stones);
    }

    private static Transform AddLoadingLabel(Image blocker)
    {
        var holder = blocker.Object.AddChild("Loading");
        holder.AddLabel("Caption", At.Centre(0, 0, 900, 120), 72, "MENU_LOADING").Object.Scaled(0.01f);
        return holder.Transform;
    }

    /// <summary>Each of these builds itself into a layer and sets its own field of <see cref="Menu"/>.</summary>
    private void AddScreens()
    {
        // The player's items: inventory, armoury and codex.
        Menu.inventoryPanel = InventoryScreen.Build(Panels);
        Menu.equipmentPanel = ArmouryScreen.Build(Screens);
        var codex = CodexScreen.Build(Screens);
        Map.CodexButton.OnClick(() => CodexScreen.Open(codex));

        // The reasons to come back: reward tabs, timed chests, store, offers and wheel.
        Menu.rewardPanel.questPanel = QuestBoard.Build(RewardTabs);
        Menu.rewardPanel.dailyRewardPanel = CalendarScreen.Build(RewardTabs);
        TimedChestButtons.Build(Map.ChestColumn, Canvas.Object);
        Menu.shopPanel = StoreScreen.Build(Panels);
        PopUpScreens.Build(PopUps);
        Menu.spinPanel = WheelScreen.Build(PopUps);
        Menu.checkPurchasePanel = ContentsWindow.Build(PopUps);
    }
}
