/*
 * Plays a battle wave by wave and reports how it went. Play repeats PlayWave until the archer is
 * dead or the waves run out; PlayWave builds towers if the stage is under construction, then calls
 * Fight until the action ends. Fight makes one decision at a time: deflect a thrown weapon, wait,
 * use the bracer or shoot. The lookout is fed by the game's Stepped event, so its view advances
 * only as frames are played. Shots and taps share one finger, which must be let go before a tap.
 */
namespace Grimlet.Tools;

/// <summary>Plays the battle that is on screen, or about to be, through touches alone.</summary>
public sealed class BattleBot
{
    /// <summary>An enemy this few seconds from the gate is worth any arrow or skill.</summary>
    private const float UrgentSeconds = 7;

    /// <summary>Seconds by which another enemy must be more pressing before the aim leaves the one that it is on.</summary>
    private const float Persistence = 1.5f;

    /// <summary>
    /// With this many enemies the bracer is used even if none is urgent.
    /// </summary>
    private const int Crowd = 4;
    private const float LongestBattleSeconds = 1800;

    private readonly GameDriver game;
    private readonly Habits habits;
    private readonly Chance chance;
    private readonly BowHand hand;
    private readonly Lookout lookout;
    private readonly Builder builder;
    private readonly Quiver quiver;
    private List<ExplosiveBarrelLogic> barrels = [];
    /// <summary>
    /// Kept from one decision to the next, so that the current target can be favoured.
    /// </summary>
    private EnemyController? target;

    public BattleBot(GameDriver game, Habits? habits = null, Chance? chance = null)
    {
        this.game = game;
        this.habits = habits ?? new Habits();
        // One generator serves both the shots and the deflecting taps, so they draw from a single
        // sequence.
        this.chance = chance ?? new Chance(game.Options.Seed);
        hand = new BowHand(game, this.habits, this.chance);
        lookout = new Lookout(this.habits);
        builder = new Builder(game, this.habits);
        quiver = new Quiver(lookout);
    }

    private static LevelSettings Hub => LevelSettings.instance;
    private static CharacterController Archer => Hub.characterController;
    /// <summary>
    /// The wave index counts from 0, so it equals the number of waves once the last is over.
    /// </summary>
    private static bool IsOver => Archer.dead || Hub.stageInfo.waveIndex == Hub.stageInfo.waves.Length;

    /// <summary>Ends when the victory's reward button, or the offer to continue, can be tapped.</summary>
    public BattleResult Play()
    {
        game.WaitUntil(() => Hub.Exists(), what: "a battle");
        game.Stepped += lookout.Watch;
        try
        {
            while (!IsOver) PlayWave();
        }
        finally
        {
            // Unhooked even when a wave throws, so that the game does not go on feeding a finished
            // bot.
            game.Stepped -= lookout.Watch;
        }

        var gui = Hub.guiManager;
        game.WaitUntil(() => Archer.dead ? gui.videoPanel.Active || gui.gameOver.Active : game.CanTap(gui.victoryRewardsButton));
        if (!Archer.dead) game.Wait(0.6f);
        return new BattleResult(!Archer.dead, lookout.Seconds, lookout.Kills, lookout.BowKills, Archer.dead ? 0 : lookout.Nearest)
        {
            Wave = Math.Min(Hub.stageInfo.waveIndex + 1, Hub.stageInfo.waves.Length),
            StruckDown = Archer.dead && PersistentDataObject.instance.GetString(STRING_PARAMS.terminationReason).EndsWith('1'),
            Shots = Archer.shots,
            Hits = Archer.hits + Archer.grimletshots,
            Towers = [.. Scenes.FindAll<TowerAttack>().Select(tower => tower.damage.damageType)],
        };
    }

    private void PlayWave()
    {
        var (stage, start) = (Hub.stageInfo, Hub.guiManager.startBattleButton);
        if (stage.IsConstruction())
        {
            game.WaitUntil(() => start.Active && !Hub.guiManager.buildYourTowers.Active);
            builder.Build();
            game.TapWhenReady(start);
        }

        // Listed once a wave; a barrel may be gone later, hence the Exists check before one is
        // shot at.
        barrels = [.. Scenes.FindAll<ExplosiveBarrelLogic>()];
        while (stage.IsAction() && !IsOver)
        {
            // The limit is on the lookout's seconds for the whole battle, not for this wave.
            if (lookout.Seconds > LongestBattleSeconds) throw new PlayException($"Wave {stage.waveIndex + 1} never ends.");
            Fight();
        }

        hand.LetGo();
    }

    private void Fight()
    {
        if (lookout.Weapon is { } weapon)
        {
            Deflect(weapon);
            return;
        }

        // The current target counts as 1.5 s nearer. If it has 10 s left it scores 8.5, so an
        // enemy with 9 s does not draw the aim away, but one with 8 s does.
        target = lookout.Enemies.Where(Lookout.IsInSight).MinBy(enemy => Lookout.SecondsLeft(enemy) - (enemy == target ? Persistence : 0));
        if (target is null || !Archer.IsPlayerPrepared())
        {
            game.Step();
            return;
        }

        var urgent = Lookout.SecondsLeft(target) < UrgentSeconds;
        if (urgent || lookout.Enemies.Count >= Crowd || TutorialManager.IsAt(TutorialManager.TUTORIAL_STEPS.BRACER_STEP0))
        {
            Tap(Hub.guiManager.bracerButton);
        }

        if (habits.Shoots) Shoot(target, urgent);
        else game.Step();
    }

    private void Shoot(EnemyController enemy, bool urgent)
    {
        // A barrel is preferred when at least three enemies stand within 80% of its blast radius,
        // and it gets the arrow in slot 0.
        var barrel = barrels.Find(item => item.Exists() && lookout.CountAround(item.Transform.Position, item.explosionRadious * 0.8f) >= 3);
        var slot = barrel is null ? quiver.SlotFor(enemy, urgent) : 0;
        // Only switched while the bow is slack, because the tap lets go of the finger and would
        // loose a drawn arrow.
        if (slot != Archer.arrowIndex && Archer.currentTenseTime == 0) Tap(Hub.guiManager.items[slot].button);
        // A shot given up at once plays no frame, so one is stepped here to keep the battle
        // moving.
        if (!hand.Shoot(barrel ?? (Component)enemy, () => lookout.Weapon is not null)) game.Step();
    }

    private void Tap(Button button)
    {
        if (!game.CanTap(button)) return;
        hand.LetGo();
        game.Step(habits.ReactionFrames);
        // Checked again, since the button may have become unavailable during the reaction frames.
        if (game.CanTap(button)) game.Tap(button);
    }

    /// <summary>Noticing it took one reaction time, and bringing the finger over takes another.</summary>
    private void Deflect(ThrowableObject weapon)
    {
        hand.LetGo();
        game.Step(habits.ReactionFrames);
        // The weapon may have stopped during the reaction time, and then there is nothing to tap.
        if (!weapon.IsRunning) return;
        var pixel = Hub.gameCamera.WorldToScreen(weapon.Transform.Position).AsVector2();
        game.TapAt(pixel + chance.InCircle() * 2 * habits.AimError * Screen.Height);
    }
}
