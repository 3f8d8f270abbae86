/*
 * Plays battles through taps and shots and checks which clips the mixer starts. The range sets up
 * pads, quiver and waves and has to enter the battle before anything is tapped, while the ears
 * note the name of each clip as it starts. Most checks go through Expect, which empties the list
 * before the action, so that only the sounds of that action count. Names are compared through
 * IsTakeOf where a sound can come in several numbered takes.
 */
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

/// <summary>Each action of a battle, played by touch, is heard by a sound of its own.</summary>
public sealed class ActionSoundTests : IDisposable
{
    private static readonly Vector3 TowerPad = At(22, x: 4);
    private static readonly Vector3 StrategicPad = At(15, x: -3);

    private readonly ShootingRange range = new();
    /// <summary>
    /// Must come after the range: field initialisers run in the order written, and Ears takes hold
    /// of the mixer that is current when it is made.
    /// </summary>
    private readonly Ears ears = new();

    private GameDriver Game => range.Game;

    public void Dispose()
    {
        // Let go of the mixer before the range is closed, the reverse of the order of making.
        ears.Dispose();
        range.Dispose();
    }

    [Fact]
    public void BuildingUpgradingSellingAndTheQuiverEachHaveTheirSound()
    {
        range.Pad(BASE_TYPE.TOWER, TowerPad).Pad(BASE_TYPE.STRATEGIC, StrategicPad).Quiver((ARROW_FIRE, 3)).Wave(2000, At(40)).Enter();

        Expect(() => range.Build(TOWER_FIRE1, TowerPad), "Construct");
        // Two sounds belong to one action here: the panel opening under the first tap, and the
        // choice made in it.
        Expect(() => OnTower(panel => panel.upgradeButton), "ObjectPanel", "TowerUpgrade");
        Expect(() => OnTower(panel => panel.destroyButton), "ObjectPanel", "Sale");
        Expect(() => range.Build(STRATEGIC_BARRICADE, StrategicPad), "Construct");
        Expect(() =>
        {
            Game.Wait(1.2f);
            Game.TapAt(PixelOf(StrategicPad + Vector3.UnitY / 2));
            Game.TapWhenReady(Scenes.FindAll<DeleteStrategicPanel>().Single(panel => panel.IsRunning).destroyButton);
        }, "ObjectPanel", "Sale");

        range.StartWave();
        // Slot 1 holds the fire arrows given to the quiver above; slot 0 is the default arrow's.
        Expect(() => Game.Tap(range.Gui.items[1].button), "ChangeArrow");
        Expect(() => range.Shoot(() => At(12, x: -6)), "ArrowMiss");
        Assert.DoesNotContain("Demolish", ears.Heard);
    }

    [Theory]
    [InlineData(TOWER_FIRE1, "FireballLanding")]
    [InlineData(TOWER_EXPLOSIVE1, "ShellBurst")]
    [InlineData(TOWER_POISON1, "SpitSplash")]
    public void AProjectileIsHeardWhereItLands(ELEMENT_TYPE tower, string landing)
    {
        range.Pad(BASE_TYPE.TOWER, TowerPad).Wave(2000, At(26, x: 1)).Enter().Build(tower, TowerPad);
        range.StartWave();
        // No assert follows, so this wait is the whole check. The list is not emptied first, as
        // the tower shoots by itself and the moment of landing is not known.
        Game.WaitUntil(() => ears.Heard.Any(sound => IsTakeOf(sound, landing)), 20);
    }

    [Theory]
    [InlineData(ARROW_EXPLOSIVE, "ArrowBlast")]
    [InlineData(ARROW_ICE_RADIOUS, "ArrowBurst")]
    public void AnArrowsBlastIsNotAnArmoursClang(ELEMENT_TYPE arrow, string blast)
    {
        range.Quiver((arrow, 3)).Wave(0, At(40)).Enter().StartWave();
        Game.Tap(range.Gui.items[1].button);
        Expect(() => range.Shoot(() => At(12, x: -6)), blast);
        // Expect emptied the list just before the shot, so this looks at that shot's sounds alone,
        // from release to blast.
        Assert.DoesNotContain(ears.Heard, sound => IsTakeOf(sound, "MetalImpact"));
    }

    [Theory]
    [InlineData(RegionName.Forest, "WoodHit")]
    [InlineData(RegionName.Frost, "IceHit")]
    [InlineData(RegionName.Marsh, "StoneHit")]
    [InlineData(RegionName.Ash, "StoneHit")]
    public void AnArrowInACoverIsHeardAsWhatTheCoverIsMadeOf(RegionName region, string blow)
    {
        range.Wave(0, At(40)).Enter().StartWave();
        Scenes.Add(CoverTemplate.Build(region, At(20)));
        // Emptied once the cover stands, so that sounds of the wave's start cannot pass for the
        // blow.
        ears.Heard.Clear();
        range.Shoot(() => At(20) + Vector3.UnitY * 1.2f);
        // Looser than IsTakeOf, as anything may follow the name and not only digits.
        Assert.Contains(ears.Heard, sound => sound.StartsWith(blow, StringComparison.Ordinal));
        Assert.DoesNotContain(ears.Heard, sound => IsTakeOf(sound, "ArrowMiss"));
    }

    [Fact]
    public void TheSkillBeingReadyTheStarsAndThePrizesAreHeard()
    {
        // The bracer is selected by its place in the user's list, so the place is looked up by
        // type first. This comes before Enter, so that the battle begins with it.
        range.User.SetSelectedBracer(range.User.bracers.FindIndex(bracer => bracer.type == BRACER_ELVEN));
        // One wave with one weak enemy that stands still: its fall is also the victory that brings
        // the stars and the prizes.
        range.Enemies(health: 1, speed: 0).Wave(0, At(30)).Enter().StartWave();
        Game.WaitUntil(() => range.Gui.bracerButton.Interactable, 120);
        Assert.Contains("SkillReady", ears.Heard);

        range.ShootDown(range.Targets[0]);
        Game.WaitUntil(() => ears.Heard.Contains("Star1"), 10);
        Expect(() => Game.TapWhenReady(range.Gui.victoryRewardsButton), "TakeRewards");
    }

    [Fact]
    public void TheSensitivityKeysTheRefillButtonAndTheRefillAreHeard()
    {
        Game.ReturnToMap();
        // Exactly the price of a refill, so that the purchase at the end can be paid.
        range.User.gems = range.User.recoverArrowsCost;
        // The second wave keeps the battle going when the first enemy falls; with a single wave
        // that would be the victory, and the refill could not be tried.
        range.Enemies(health: 1, speed: 0).Quiver((ARROW_FIRE, 3)).Wave(0, At(25)).Wave(0, At(25)).Enter();
        Game.Tap("Pause");
        Expect(() => Game.TapWhenReady("SensitivityHigh"), "Switch");
        Game.Tap("Resume");

        range.StartWave();
        Game.Tap("Quiver1");
        range.ShootDown(range.Targets[0]);
        // Opening the offer and paying for it are separate taps with separate sounds, so they are
        // checked one by one.
        Expect(() => Game.TapWhenReady("RefillArrows"), "Button");
        Expect(() => Game.TapWhenReady("BuyMoreWithGems"), "QuiverRefill");
    }

    [Fact]
    public void AQuestDoneInBattleIsHeardAsItsToastComes()
    {
        Game.ReturnToMap();
        // Turns an active quest into one for default arrows that is one short of its target: with
        // a target of 10 the progress becomes 9, and the next count completes it. It is done on
        // the map, before the battle is entered.
        var quest = QuestManager.instance.activeQuests[0].quest;
        (quest.questType, quest.itemType, quest.progress) = (QuestManager.QUEST_TYPES.QUEST_ARROWS, ARROW_DEFAULT, quest.target - 1);
        range.Enemies(health: 1, speed: 0).Wave(0, At(25)).Wave(0, At(25)).Enter().StartWave();

        ears.Heard.Clear();
        range.ShootDown(range.Targets[0]);
        Game.WaitUntil(() => ears.Heard.Contains("QuestDone"), 5);
        // The sound alone would not show that it belongs to the toast, so the toast must be up at
        // that moment too.
        Assert.True(range.Gui.popUpQuestScript.isShowing);
    }

    [Fact]
    public void TheDefeatsButtonsAreHeard()
    {
        // Nobody shoots in this test; the enemies are left to walk up to the archer until he is
        // dead.
        range.Enemies(health: 1000, speed: 6).Wave(0, At(30)).Enter().StartWave();
        Game.WaitUntil(() => range.Archer.dead, 60);
        Expect(() => Game.TapWhenReady(range.Gui.continueButton), "Button");
    }

    private void OnTower(Func<UpgradeTowerPanel, Button> choice)
    {
        Game.Wait(1.2f);
        Game.TapAt(PixelOf(TowerPad + Vector3.UnitY * 2));
        // Single throws unless exactly one upgrade panel is running, so a tap that missed the
        // tower fails here and not later as a missing sound.
        Game.TapWhenReady(choice(Scenes.FindAll<UpgradeTowerPanel>().Single(panel => panel.IsRunning)));
        Game.Step();
    }

    /// <summary>
    /// Each named sound must be heard at least once during the action. Their order is not checked,
    /// and other sounds may come between. A take counts as its sound: Sale2 passes for Sale, but
    /// SaleBell does not.
    /// </summary>
    private void Expect(Action action, params string[] sounds)
    {
        ears.Heard.Clear();
        action();
        Assert.All(sounds, sound => Assert.Contains(ears.Heard, heardSound => IsTakeOf(heardSound, sound)));
    }

    /// <summary>A sound heard often is heard in one of its takes, named with a number after it.</summary>
    private static bool IsTakeOf(string heard, string sound) =>
        heard == sound || heard.StartsWith(sound, StringComparison.Ordinal) && heard[sound.Length..].All(char.IsAsciiDigit);
}
