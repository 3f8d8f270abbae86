namespace Grimlet.Tools;

/// <summary>Every pad of a level built on, seen from above and then at work from the rampart.</summary>
internal sealed class SiegeChapter : IGalleryChapter
{
    private const int Moments = 7;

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

        UserManager.instance.SetEctoplasm(3000);
        BuildEverywhere(rank);
        game.Wait(3);
        gallery.Snap($"{name}-built");

        game.TapWhenReady("StartBattle");
        var attacks = Scenes.FindAll<TowerAttack>().ToList();
        game.WaitUntil(() => attacks.Count(attack => attack.attackedEnemy is not null) > 1, 40);
        for (var moment = 0; moment < Moments; moment++)
        {
            // Just after some tower's period has started again, when its shot is in the air.
            game.TryWaitUntil(() => attacks.Exists(HasJustStruck), 2);
            game.Wait(0.25f);
            gallery.Snap($"{name}-fight{moment + 1}");
            game.Wait(0.6f);
        }
    }

    private static bool HasJustStruck(TowerAttack attack) =>
        attack is { attackedEnemy: not null } and not TowerAttackFire && attack.ElapsedTime > attack.timeBetweenAttacks - 2 * Time.Step;

    private static void BuildEverywhere(int rank)
    {
        var catalogue = ElementsStore.instance;
        var (towers, strategics) = (rank, rank);
        foreach (var pad in Scenes.FindAll<BaseElement>().ToList())
        {
            if (pad.baseType == BASE_TYPE.TOWER)
            {
                var family = Tables.Towers[towers++ % Tables.Towers.Length].Type;
                var tower = catalogue.GetElement(family)!.Get<Towers>();
                for (var upgrade = 0; upgrade < rank; upgrade++) tower = tower.levelUpObject!;
                pad.ConstructTower(tower);
            }
            else
            {
                var type = Tables.Strategics[strategics++ % Tables.Strategics.Length].Type;
                pad.ConstructStrategic(catalogue.GetElement(type)!.Get<StrategicObject>());
            }
        }
    }
}
