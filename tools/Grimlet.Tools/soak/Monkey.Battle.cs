namespace Grimlet.Tools;

public sealed partial class Monkey
{
    private const float LongestWaveSeconds = 420;

    private static bool BattleIsOpen => InBattle && !GameManager.instance.isPaused && !GUIManagerMenu.instance.guiCamera.Active
        && !LevelSettings.instance.characterController.dead && !LevelSettings.instance.characterController.HasWin();

    private static bool InTutorial => GameManager.instance.Exists() && !GameManager.instance.tutorialDone;

    private void FightAWhile() => Fight(chance.Range(3f, 30f));

    private void FightToTheEnd() => Fight(LongestWaveSeconds);

    /// <summary>Hands the battle to the bot, which may well be thrown by the state that it is left.</summary>
    private void Fight(float seconds)
    {
        if (!BattleIsOpen) return;
        var (hub, end) = (LevelSettings.instance, Seconds + seconds);
        game.Stepped += Interrupt;
        try
        {
            new BattleBot(game, chance: chance).Play();
        }
        catch (PlayException)
        {
            // Neither running out of time nor a panel in the bot's way is a fault of the game.
        }
        finally
        {
            game.Stepped -= Interrupt;
        }
        game.ReleaseAll();

        void Interrupt()
        {
            if (Seconds > end || !hub.Exists() || GameManager.instance.isPaused) throw new PlayException("The bot's turn is over.");
        }
    }

    /// <summary>Left alone, a wave must end one way or the other. Only the tutorial's enemies wait to be shot.</summary>
    private void SitOutWave()
    {
        if (!BattleIsOpen || InTutorial) return;
        var over = game.TryWaitUntil(() => !Watchdog.WaveRuns || GameManager.instance.isPaused, LongestWaveSeconds);
        if (!over) throw Watchdog.EndlessWave($"left alone for {LongestWaveSeconds} s, it is neither won nor lost");
    }

    private void HeadForBattle()
    {
        GoHome();
        if (chance.Value < 0.6f) Drag();
        game.Wait(1);
        if (Scenes.FindAll<MapElementButton>().Where(game.CanTap).ToList() is not [_, ..] markers) return;
        game.TapAt(PixelOf((chance.Value < 0.5f ? markers[^1] : chance.Pick(markers)).Object));
        foreach (var onwards in (string[])["ArmouryButton", "GoToBattle"])
        {
            game.Wait(2);
            for (var taps = chance.Range(0, 6); taps > 0; taps--) TapOneOf(item => !IsWayOut(item) && item.Name != onwards);
            TapOneOf(item => item.Name == onwards);
        }
    }
}
