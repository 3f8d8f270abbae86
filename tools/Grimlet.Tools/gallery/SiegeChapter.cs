/*
 * Plays four levels through GameDriver to picture their defences. Play prepares the progress,
 * loads the level, builds on the pads and takes a snap, then starts the last wave and snaps one
 * tower of each damage type as it strikes. A level's index in the list is its rank, which picks
 * the buildings and the number of upgrades.
 */
namespace Grimlet.Tools;

/// <summary>Every pad of a level built on, seen from above and then at work from the rampart.</summary>
internal sealed class SiegeChapter : IGalleryChapter
{
    private const float ShotInTheAir = 0.2f;

    public void Fill(Gallery gallery)
    {
        foreach (var (rank, level) in ((int[])[5, 10, 17, 22]).Index())
        {
            var name = $"sieges/{level:00}";
            gallery.Exhibit(name, () => Play(gallery, name, level, rank));
        }
    }

    private static void Play(Gallery gallery, string name, int level, int rank)
    {
        using var game = new GameDriver();
        game.ResumeCampaign();
        var progress = GameManager.instance;
        progress.ftueDone = progress.tutorialBarricadeDone = progress.tutorialBracerDone = true;
        (LevelManager.instance.levelSelected, LevelManager.instance.levelStateSelected) = (level - 1, LevelManager.LEVEL_STATE.HARD);
        UserManager.instance.selectedArrows = [UserManager.instance.arrows[0].Copy()];
        progress.LoadScene(SceneNames.Level);
        game.WaitUntil(() => LevelSettings.instance.Exists() && game.CanTap("StartBattle"));

        UserManager.instance.SetEctoplasm(9000);
        BuildEverywhere(game, rank);
        game.Wait(3);
        gallery.Snap($"{name}-built");

        var stage = LevelSettings.instance.stageInfo;
        // Has to be set before StartBattle is tapped, so that the battle begins at the last wave.
        stage.waveIndex = stage.waves.Length - 1;
        game.TapWhenReady("StartBattle");
        var waiting = Scenes.FindAll<TowerAttack>().DistinctBy(attack => attack.damage.damageType).ToList();
        // If no waiting tower strikes within 20, the loop ends and the types still waiting get no
        // picture.
        while (waiting.Count > 0 && game.TryWaitUntil(() => waiting.Exists(IsStriking), 20))
        {
            var striker = waiting.Find(IsStriking)!;
            waiting.Remove(striker);
            game.Wait(ShotInTheAir);
            gallery.Snap($"{name}-{striker.damage.damageType}");
        }
    }

    /// <summary>
    /// Without an enemy there is no strike. A fire tower is judged by its clip, between 0.3 and 0.4
    /// of a single play; the others by their timer, in the last two steps before the next attack is
    /// due.
    /// </summary>
    private static bool IsStriking(TowerAttack attack) => attack.attackedEnemy is not null && (attack is TowerAttackFire
        ? attack.Object.Child("Model").Get<ClipPlayer>() is { Current.Mode: ClipMode.Once, Position: > 0.3f and < 0.4f }
        : attack.ElapsedTime > attack.timeBetweenAttacks - 2 * Time.Step);

    private static void BuildEverywhere(GameDriver game, int rank)
    {
        var catalogue = ElementsStore.instance;
        // Starting at the rank shifts the choice from level to level: rank 2 begins at entry 2 of
        // each table, and the modulo wraps round at the end.
        var (towers, strategics) = (rank, rank);
        foreach (var pad in Scenes.FindAll<BaseElement>().ToList())
        {
            if (pad.baseType == BASE_TYPE.TOWER)
            {
                pad.ConstructTower(catalogue.GetElement(Tables.Towers[towers++ % Tables.Towers.Length].Type)!.Get<Towers>());
            }
            else
            {
                var type = Tables.Strategics[strategics++ % Tables.Strategics.Length].Type;
                pad.ConstructStrategic(catalogue.GetElement(type)!.Get<StrategicObject>());
            }
        }
        // Rank 0 upgrades nothing and rank 3 three times. Towers are looked up afresh in each
        // round, so the next upgrade goes to those standing after the last one.
        for (var upgrade = 0; upgrade < rank; upgrade++)
        {
            foreach (var tower in Scenes.FindAll<Towers>().ToList()) tower.UpgradeTower();
            game.Step();
        }
    }
}
