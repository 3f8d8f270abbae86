/*
 * Uses the skills of the bracers on a column of ten halted enemies and measures the health they
 * lose, taking most expected figures from Tables.Bracers. ChargeAgainstAColumn comes first in each
 * test: it enters the battle, alters the catalogued enemy, launches the column and stops it.
 * UseBracer then waits for the bracer's button and taps it.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Game.QuestManager.QUEST_TYPES;

namespace Grimlet.Tests;

public sealed class SkillTests : SkirmishTest
{
    /// <summary>
    /// High enough for strikes to be read as lost health: two waves of 77 leave 99,846. The quest
    /// test deals this same amount to kill in one blow.
    /// </summary>
    private const int Health = 100_000;

    [Theory]
    [InlineData(BRACER_HARD_LEATHER, 1)]
    [InlineData(BRACER_DRAGON, 1)]
    [InlineData(BRACER_MITHRIL, 1)]
    [InlineData(BRACER_ADAMANTIUM, 0.75f)]
    [InlineData(BRACER_GUARDIAN, 0)]
    public void ARainStrikesMuchOfAColumnAndLeavesNothingBehind(ELEMENT_TYPE bracer, float speedLeft)
    {
        var column = ChargeAgainstAColumn(bracer);

        var row = Tables.Bracers.Single(row => row.Type == bracer);
        // The first power level counts where the row has powers, and its plain damage otherwise.
        var damage = row.Power?[0] ?? row.Damage;
        UseBracer();
        Game.Wait(row.Drops * row.Interval + 2);

        var struck = column.Where(enemy => enemy.health < Health).ToList();
        Assert.True(struck.Count >= column.Length / 2, $"Only {struck.Count} were struck.");
        // Several drops may hit the same enemy, so the loss must be a whole multiple of one hit:
        // with a damage of 40, a loss of 120 passes and 130 fails.
        Assert.All(struck, enemy => Assert.Equal((speedLeft, 0), (enemy.offsetMovement, (enemy.maxHealth - enemy.health) % damage)));
        Assert.False(Archer.bracerParticles.Active);
        Assert.DoesNotContain(Scenes.FindAll<MeteorHitBehavior>(), meteor => meteor.IsRunning);
        Assert.DoesNotContain(Scenes.FindAll<SoundSource>(), source => source.IsPlaying && source.Clip == Sounds.Thunder);
    }

    [Theory]
    [InlineData(BRACER_DARK_ELVEN, 77)]
    [InlineData(BRACER_VOODOO, 200)]
    public void AWaveStrikesEveryoneOnceByItsBracersPowerEachTimeItIsUsed(ELEMENT_TYPE bracer, int power)
    {
        // The voodoo bracer is held to three times its table damage, whatever power is set below.
        var damage = bracer == BRACER_VOODOO ? 3 * Tables.Bracers.Single(row => row.Type == bracer).Damage : power;
        var column = ChargeAgainstAColumn(bracer);
        Archer.bracerScript.UpdatePower(power);
        foreach (var enemy in column) enemy.timeTotalEffect = 0.5f;

        for (var use = 1; use <= 2; use++)
        {
            UseBracer();
            Game.Wait(MagicWaves.Seconds + 1);
            // Losses add up over the uses, so at 77 a use the second round expects 154 from each
            // enemy.
            Assert.All(column, enemy => Assert.Equal(use * damage, Health - enemy.health));
        }
    }

    [Theory]
    [InlineData(BRACER_ELVEN, true)]
    [InlineData(BRACER_GOBLIN, false)]
    public void ABoostStrengthensItsOwnHitsForTenSeconds(ELEMENT_TYPE bracer, bool boostsArrows)
    {
        var target = ChargeAgainstAColumn(bracer)[0];
        Archer.bracerScript.UpdatePower(100);
        // Measured before the boost as the yardstick for both later comparisons. The shot comes
        // first in each pair, as tuples are evaluated from left to right.
        var (arrow, tower) = (Loss(Shoot), Loss(TowerHit));
        Assert.True(arrow > 0, "The arrow missed.");

        UseBracer();
        Assert.Equal(boostsArrows ? (2 * arrow, tower) : (arrow, 2 * tower), (Loss(Shoot), Loss(TowerHit)));
        // The shot above has already used up part of the boost, so waiting its full length surely
        // passes its end.
        Game.Wait(SkillBoost.Seconds);
        Assert.Equal((arrow, tower), (Loss(Shoot), Loss(TowerHit)));

        void TowerHit() => target.GetDamageNormal(new Damage { damage = 20 }, TOWER_FIRE1);

        void Shoot()
        {
            Game.Press(Screen.Size / 2);
            Game.Wait(1);
            Game.Release();
            Game.Step(2);
            var flying = Scenes.FindAll<Arrow>().Single(shot => shot.flying);
            // The target is moved into the arrow's path, 0.05 seconds of flight ahead and 0.7
            // lower, instead of the arrow being aimed. Each shot thus meets it at the same height,
            // which keeps the losses comparable.
            target.Transform.Position = flying.Transform.Position + flying.Get<Body>().Velocity * 0.05f - Vector3.UnitY * 0.7f;
            Game.Wait(1);
        }

        int Loss(Action attack)
        {
            var before = target.health;
            attack();
            return before - target.health;
        }
    }

    [Fact]
    public void AKillAndASkillCountForTheirQuests()
    {
        var enemy = ChargeAgainstAColumn(BRACER_ELVEN)[0];
        QuestManager.QUEST_TYPES[] kinds = [QUEST_ARROWS, QUEST_BOWS, QUEST_BRACERS];
        // Each slot gets a quest by its index, so there may be no more slots than kinds. A target
        // of 5 keeps a progress of 1 from completing any.
        foreach (var (index, slot) in QuestManager.instance.activeQuests.Index())
        {
            slot.quest = slot.quest.Object.Add(new Quest { questType = kinds[index], questProgression = [], target = 5 });
        }

        Strike(enemy, Health);
        UseBracer();

        Assert.Equal([1, 1, 1], QuestManager.instance.activeQuests.Select(slot => slot.quest.progress));
    }

    /// <summary>Ten enemies stand along the whole road until the bracer is first charged.</summary>
    private EnemyController[] ChargeAgainstAColumn(ELEMENT_TYPE bracer)
    {
        EnterBattle(bracer, dummies: false);
        // Changed before the launch, so that the column starts out with this health and speed.
        var template = ShootingRange.Catalogued<EnemyController>(ENEMY_GUERRERO_CELTA);
        (template.healthLevel, template.speedMoving, template.damagePlus) = ([.. template.healthLevel.Select(_ => Health)], 2, 1);
        var column = Launch(ENEMY_GUERRERO_CELTA, count: 10, every: 2);
        // Halted after Launch returns: the enemies start two seconds apart, and walking until then
        // is what spreads them along the road.
        foreach (var enemy in column) enemy.speedMoving = 0;
        return column;
    }

    private void UseBracer() => Game.TapWhenReady(LevelSettings.instance.guiManager.bracerButton, Archer.bracerScript.reloadTimeSkill + 5);
}
