/*
 * Stages a battle on a level made in code and gives a test the moves to play it. Calls such as
 * Against, Enemies, Quiver, Holding, Wave, Halting and Pad alter the catalogue, the player's stock
 * or the private fields, and return the same range so that they can be chained. Enter then hands
 * the selected level builders that read those fields, so the set-up belongs before it. StartWave
 * comes next, and Draw, AimAt and Shoot play through the driver's touches while the properties
 * look up the live scene. Dispose ends the game that the constructor opened.
 */
using static Grimlet.Game.CHARACTER_STATE;

namespace Grimlet.Tests;

/// <summary>
/// The real game in a battle on a bare field, where a test says who comes from where. Each enemy walks straight at the wall,
/// or stands where it appears.
/// </summary>
internal sealed class ShootingRange : IDisposable
{
    /// <summary>
    /// In the order of battle. Each start stands for one enemy with a path of its own.
    /// </summary>
    private readonly List<(int Ectoplasm, Vector3[] Starts)> waves = [];
    private readonly List<(BASE_TYPE Type, Vector3 Place)> pads = [];
    /// <summary>
    /// Enemies edits the template of this kind and BuildStage fills the waves with it, so both must
    /// see the same value.
    /// </summary>
    private ELEMENT_TYPE kind = ELEMENT_TYPE.ENEMY_ESCUDERO;
    private bool halting;

    /// <summary>
    /// The game has to be up before the singletons below can be used, and the dummies must be in
    /// the catalogue before Enemies sets health and speed, or the values would land on templates
    /// that are then replaced.
    /// </summary>
    public ShootingRange(PlayOptions? options = null)
    {
        Game = Games.Prepared(options, game => game.StartInMenu());
        var progress = GameManager.instance;
        progress.ftueDone = progress.tutorialBarricadeDone = progress.tutorialBracerDone = true;
        Dummies.Enlist();
        Enemies(Dummies.Health, speed: 0);
        Quiver();
    }

    public GameDriver Game { get; }
    public StageInfo Stage => LevelSettings.instance.stageInfo;
    public CharacterController Archer => LevelSettings.instance.characterController;
    public GUIManager Gui => LevelSettings.instance.guiManager;
    public UserManager User => UserManager.instance;
    /// <summary>
    /// Holds the enemies of the current wave in the order of their starts. It is looked up anew on
    /// each call, so once waveIndex moves on the same property gives other enemies; keep the array
    /// to follow one wave.
    /// </summary>
    public EnemyController[] Targets => [.. Stage.waves[Stage.waveIndex].enemyList.Select(entry => entry.enemyScript!)];
    public Arrow[] Arrows => [.. Scenes.FindAll<Arrow>().Where(arrow => arrow.IsRunning)];
    public Vector2 Reticle => Widgets.PixelOf(Gui.characterReticle.baseReticle)!.Value;

    /// <summary>
    /// Distance runs along negative Z: At(15) is (0, 0, -15), which leaves 12 units to walk to the
    /// wall at Z -3.
    /// </summary>
    public static Vector3 At(float distance, float x = 0) => new(x, 0, -distance);

    /// <summary>
    /// Gives the component on the catalogue's own entry, so a change to it reaches whatever the
    /// game makes from that entry later.
    /// </summary>
    public static T Catalogued<T>(ELEMENT_TYPE type) where T : Component => ElementsStore.instance.GetElement(type)!.Get<T>();

    public static Vector2 PixelOf(Vector3 point) => LevelSettings.instance.gameCamera.WorldToScreen(point).AsVector2();

    public static Vector3 HeadOf(EnemyController enemy) => enemy.headShot.Get<Collider>().WorldCentre;

    /// <summary>Low on the body, clear of the head above it.</summary>
    public static Vector3 BellyOf(EnemyController enemy) => enemy.Transform.Position + Vector3.UnitY * 0.45f;

    /// <summary>
    /// Every health level gets the same value, so the level at which an enemy appears makes no
    /// difference. The template changed is that of the current kind; call this after Against, which
    /// sets its own health and a speed of zero.
    /// </summary>
    public ShootingRange Enemies(int health, float speed)
    {
        var template = Catalogued<EnemyController>(kind);
        template.healthLevel = [.. template.healthLevel.Select(_ => health)];
        (template.speedMoving, template.damagePlus) = (speed, 1);
        return this;
    }

    /// <summary>Fills the waves with a kind as it is drawn and animated, in place of dummies.</summary>
    public ShootingRange Against(ELEMENT_TYPE real)
    {
        kind = real;
        var entry = ElementsStore.instance.enemies.Single(entry => entry.element.Get<EnemyController>().type == kind);
        // The store's entry already holds a dummy by now, so the real element has to come from a
        // newly made catalogue.
        entry.element = ItemManagers.NewCatalogue().enemies.Select(fresh => fresh.element)
            .Single(fresh => fresh.Get<EnemyController>().type == kind);
        return Enemies(Dummies.Health, speed: 0);
    }

    /// <summary>The same, walking at its own pace.</summary>
    public ShootingRange AgainstWalking(ELEMENT_TYPE real, int health = Dummies.Health) =>
        Against(real).Enemies(health, Tables.Enemies.Kinds.Single(row => row.Type == real).Speed);

    /// <summary>
    /// One default arrow is put ahead of the special ones, so the first special type sits at index
    /// 1 of selectedArrows. The list is cleared first: a second call replaces the quiver and does
    /// not add to it.
    /// </summary>
    public ShootingRange Quiver(params (ELEMENT_TYPE Type, int Amount)[] special)
    {
        User.selectedArrows.Clear();
        foreach (var (type, amount) in special.Prepend((ELEMENT_TYPE.ARROW_DEFAULT, 1)))
        {
            var stock = User.arrows.Single(stock => stock.arrow.type == type);
            // The amount is written to the stock and to the selection, so that the two agree.
            stock.amount = amount;
            User.selectedArrows.Add(new UserManager.ArrowAmount { arrow = stock.arrow, amount = amount });
        }
        return this;
    }

    public ShootingRange Holding(ELEMENT_TYPE bow)
    {
        // The bow must be among the player's bows, since FindIndex gives -1 for one that is not
        // there.
        User.SetSelectedBow(User.bows.FindIndex(owned => owned.type == bow));
        return this;
    }

    /// <summary>
    /// Call order is wave order. Wave(10, At(15), At(20, 4)) followed by Wave(30, At(18)) makes
    /// paths 0 and 1 for the first wave and path 2 for the second.
    /// </summary>
    public ShootingRange Wave(int ectoplasm, params Vector3[] starts)
    {
        waves.Add((ectoplasm, starts));
        return this;
    }

    /// <summary>Each road has a stop a little way along it, where the enemy stands to show off before it walks on.</summary>
    public ShootingRange Halting()
    {
        halting = true;
        return this;
    }

    public ShootingRange Pad(BASE_TYPE type, Vector3 place)
    {
        pads.Add((type, place));
        return this;
    }

    public ShootingRange Enter()
    {
        // The four templates of the selected level are swapped before the scene is loaded, so that
        // the load finds these builders in place of the level's own.
        var level = LevelManager.instance.levels[LevelManager.instance.levelSelected];
        (level.stageInfo, level.scenario) = (new Template(BuildStage), new Template(BuildGround));
        (level.baseElements, level.characterPosition) = (new Template(BuildPads), new Template(BuildPlacements));
        LevelManager.instance.levelStateSelected = LevelManager.LEVEL_STATE.EASY;
        GameManager.instance.LoadScene(SceneNames.Level);
        GUIManagerMenu.instance.ResetPanels();
        // Gui and the other properties go through LevelSettings.instance, so nothing may touch
        // them until it exists.
        Game.WaitUntil(() => LevelSettings.instance.Exists());
        return AwaitConstruction();
    }

    /// <summary>
    /// A start button that can be tapped marks the building phase, so this serves both on entry and
    /// between two waves.
    /// </summary>
    public ShootingRange AwaitConstruction()
    {
        Game.WaitUntil(() => Game.CanTap(Gui.startBattleButton));
        return this;
    }

    public ShootingRange StartWave()
    {
        Game.TapWhenReady(Gui.startBattleButton);
        // The archer must be READY before a press can draw the bow, which lets Draw follow
        // directly.
        Game.WaitUntil(() => Archer.currentState == READY);
        return this;
    }

    /// <summary>Builds the first thing that a pad's panel offers of a kind, which the player is given first.</summary>
    public void Build(ELEMENT_TYPE type, Vector3 pad)
    {
        // A type that is not among the player's towers is taken for a strategic; this choice
        // decides both the store that is unlocked and the list that gives the button's index.
        var isTower = User.towers.Exists(tower => tower.type == type);
        (isTower ? ElementsStore.instance.GetTower(type) : ElementsStore.instance.GetStrategic(type))!.state = ELEMENT_STATE.UNLOCKED;
        Game.TapAt(PixelOf(pad));
        var panel = Scenes.FindAll<BaseElementPanel>().Single(panel => panel.IsRunning);
        // The panel's buttons are taken to stand in the order of the player's list, and FindIndex
        // picks the first entry of the type.
        var index = isTower ? User.towers.FindIndex(tower => tower.type == type) : User.strategics.FindIndex(item => item.type == type);
        Game.TapWhenReady(panel.buttons[index]);
    }

    /// <summary>Presses, and waits until the string is on its way back.</summary>
    public void Draw()
    {
        Game.Press(Screen.Size / 2);
        Game.WaitUntil(() => Archer.currentState == TENSING, 1);
    }

    /// <summary>Drags slowly until the reticle lies on a point.</summary>
    public void AimAt(Func<Vector3> point)
    {
        // Both the point and the reticle are read again at each step, so a walking enemy is
        // followed. A step is cut to 9 pixels on either axis: an offset of (30, -4) moves the
        // pointer by (9, -4). The loop ends within half a pixel or after 200 steps, without an
        // error in the second case.
        for (var i = 0; i < 200 && Vector2.Distance(Reticle, PixelOf(point())) > 0.5f; i++)
        {
            Game.Move(Touches.Pointer + Vector2.Clamp(PixelOf(point()) - Reticle, new Vector2(-9), new Vector2(9)));
        }
    }

    /// <summary>One fully drawn shot, until it has landed.</summary>
    public void Shoot(Func<Vector3> point)
    {
        Draw();
        // Waiting for the whole of timeTense before aiming makes the shot a full one however short
        // the aiming is.
        Game.Wait(Archer.timeTense);
        AimAt(point);
        Game.Release();
        // Returning after the flight lets the caller check the damage at once.
        Game.WaitUntil(() => !Arrows.Any(arrow => arrow.flying));
    }

    public void ShootDown(EnemyController enemy)
    {
        // The head is looked up again during each aim. Five shots are the limit, so an enemy with
        // too much health fails the assertion and does not hang the test.
        for (var shots = 0; shots < 5 && !enemy.dead; shots++) Shoot(() => HeadOf(enemy));
        Assert.True(enemy.dead);
    }

    public void Dispose() => Game.Dispose();

    private static SceneObject BuildGround() => new SceneObject("Ground") { Layer = Layers.PotionTerrain }.Add(Collider.Ground()).Object;

    private static SceneObject BuildPlacements()
    {
        var root = new SceneObject("Placements");
        var eye = root.AddChild("Eye", new Vector3(0, 6.5f, 0)).Turned(14, 180).Transform;
        var above = root.AddChild("Above", new Vector3(0, 30, 5)).Turned(50, 180).Transform;
        // Both device variants share the same two transforms, so the view does not depend on which
        // pair the game picks.
        root.Add(new CharacterPosition { iphonePos = eye, ipadPos = eye, iphoneConstructionPos = above, ipadConstructionPos = above });
        return root;
    }

    /// <summary>
    /// The road keeps the start's x and runs straight along Z. With Halting, a start at Z -15 gets
    /// a stop at Z -13 and the wall at Z -3; a start must therefore lie beyond Z -5 for the stop to
    /// come before the wall.
    /// </summary>
    private PathLogic BuildPath(SceneObject stage, Vector3 start)
    {
        var path = stage.AddChild("Path");
        Transform[] stop = halting ? [Waypoint(path, "Stop", start with { Z = start.Z + 2 }, ENEMY_STATE.STOP)] : [];
        var wall = Waypoint(path, "Wall", start with { Z = -3 }, ENEMY_STATE.FINISH);
        return path.Add(new PathLogic { wayPointsInit = [path.AddChild("Start", start).Transform, .. stop, wall] });
    }

    private static Transform Waypoint(SceneObject path, string name, Vector3 place, ENEMY_STATE exit)
    {
        var point = path.AddChild(name, place);
        point.Layer = Layers.Waypoint;
        point.Add(Collider.Sphere(0.3f));
        point.Add(new WayPointLogic { exitState = exit });
        return point.Transform;
    }

    private SceneObject BuildStage()
    {
        // The counter numbers the enemies in the same wave and start order in which SelectMany
        // builds the paths, so pathIndex n fits paths[n]. It is local, so a further call begins at
        // 0 again.
        var (stage, paths) = (new SceneObject("Stage"), 0);
        return stage.Add(new StageInfo
        {
            paths = [.. waves.SelectMany(wave => wave.Starts).Select(start => BuildPath(stage, start))],
            waves =
            [
                .. waves.Select(wave => new StageInfo.Wave
                {
                    ectoplasm = wave.Ectoplasm,
                    enemyList = [.. wave.Starts.Select(_ => new StageInfo.EnemyInfo { enemy = kind, pathIndex = paths++ })],
                }),
            ],
            constructionMusic = Sounds.WaveHorn,
            actionMusic = Sounds.WaveHorn,
            hornSound = Sounds.WaveHorn,
            waveClearedSound = Sounds.WaveCleared,
        }).Object;
    }

    private SceneObject BuildPads()
    {
        var root = new SceneObject("Pads");
        foreach (var (type, place) in pads)
        {
            var pad = root.AddChild("Pad", place);
            (pad.Layer, pad.Tag) = (Layers.Pad, Tags.BaseElement);
            pad.AddChild("TowerModel");
            pad.AddChild("StrategicModel");
            // Build taps the pixel of the pad's own position, which is the centre of this sphere.
            pad.Add(Collider.Sphere(1.5f));
            pad.Add(new BaseElement { baseType = type, activeParticles = pad.Add<ParticleEmitter>(), constructSound = Sounds.Construct });
        }
        return root;
    }
}
