/*
 * These tests follow the game as it moves between the title, the tutorial battle, ordinary levels
 * and the menu, and check what each change leaves behind. A test starts from the title or, through
 * StartInMenu, from the menu, then calls the managers directly and steps the game so that they can
 * react. Time scale, music and the loading screen are read from shared state that outlives a
 * scene, which is where a poor change would show.
 */
namespace Grimlet.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private readonly GameDriver game = new();

    private static UserManager User => UserManager.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerGoesStraightToTheTutorialBattleAndNothingIsRecordedYet()
    {
        List<string> scenes = [];
        // Added before the title is left, so the list proves that no menu was loaded on the way.
        Scenes.Loaded.Add(() => scenes.Add(Scenes.CurrentName));
        game.LeaveTitle();
        // A change of gold would be a reason to save, yet no record may exist this early in the
        // tutorial.
        User.ModifyGold(5);
        game.Step();

        Assert.Equal([SceneNames.Level], scenes);
        Assert.Equal([ELEMENT_TYPE.ARROW_DEFAULT, ELEMENT_TYPE.ARROW_ELECTRIC], User.selectedArrows.Select(slot => slot.arrow.type));
        Assert.Equal("", Preferences.GetString("GameData"));
        var start = game.Events().Single(sent => sent.Name == "LevelStart").Parameters;
        Assert.Equal(("batalla", "LVL1-ELEMENTAL-ELECTRIC"), ((string)start["commonScreen"]!, (string)start["missionQuiverSlot1Name"]!));
        Assert.Equal((true, User.selectedArrows[1].amount), ((bool)start["isTutorial"]!, (int)start["missionQuiverSlot1StartAmount"]!));
    }

    [Fact]
    public void AFailedWaveGivesBackItsArrowsAndEctoplasmEveryTime()
    {
        game.LeaveTitle();
        var (arrows, ectoplasm) = (User.selectedArrows[1].amount, User.ectoplasm);
        for (var attempt = 1; attempt <= 2; attempt++)
        {
            User.DecreaseArrowAmount(1);
            User.UpdateEctoplasmWave(10);
            Assert.True(User.CanRecoverArrows());

            User.RecoverSelectedArrowsWave();
            User.RecoverEctoplasmWave();
            // Arrows return to their first count each time, while ectoplasm gains 10 per attempt:
            // 10 over the start after the first, 20 after the second. The second round shows that
            // recovery can be armed again after use.
            Assert.Equal((arrows, ectoplasm + 10 * attempt, false),
                (User.selectedArrows[1].amount, User.ectoplasm, User.CanRecoverArrows()));
        }
    }

    [Fact]
    public void ThePauseHidesTheTutorialsHandAndBringsItBack()
    {
        game.LeaveTitle();
        game.Wait(3);
        GameManager.instance.DoPause();
        Assert.Equal((0, true), (Time.Scale, GameManager.instance.recoverHand));

        game.Wait(1);
        // DoPause is a toggle: this second call resumes the game.
        GameManager.instance.DoPause();
        game.Wait(2);

        Assert.Equal((1, true), (Time.Scale, TutorialManager.instance.IsHandShown));
    }

    [Fact]
    public void LeavingAPausedBattleReachesARunningMenuWithItsMusic()
    {
        game.StartInMenu();
        User.selectedArrows = [User.arrows[0].Copy()];
        LevelManager.instance.StartLevel(LevelManager.instance.levels[0].lvlButton, LevelManager.LEVEL_STATE.EASY);
        game.Wait(3);
        Assert.Equal((SceneNames.Level, false), (Scenes.CurrentName, GUIManagerMenu.instance.guiCamera.IsRunning));

        GameManager.instance.DoPause();
        // Leaves while still paused, so the time scale of 0 has to be undone by the scene change
        // itself; otherwise the menu would stand still.
        GameManager.instance.LoadScene(SceneNames.MainMenu);
        game.Wait(3);

        Assert.Equal((SceneNames.MainMenu, 1, false), (Scenes.CurrentName, Time.Scale, GameManager.instance.isPaused));
        Assert.Equal((Music.Menu, true), (SoundManager.instance.gameMusic.Clip, SoundManager.instance.gameMusic.IsPlaying));
        Assert.False(GUIManagerMenu.instance.loadingScreen.IsRunning);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Spanish)]
    public void EveryTipFitsItsScroll(Language language)
    {
        Texts.Language = language;
        // One label is reused for every tip; setting its term changes the text that Overflows
        // measures, and the text is printed on failure.
        var tip = LoadingScreens.Loader().tipsText;
        for (var number = 1; number <= SceneLoader.TipCount; number++)
        {
            tip.Term = $"TIP{number}";
            Assert.False(tip.Overflows, tip.Text);
        }
    }
}
