/*
 * Drives a bot through the tutorial and reports a named stop at each hand cue, then adopts a later
 * profile to reach the lessons of level 4.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Tools;

/// <summary>Every step at which the hand shows, from the first pad to the lessons of later battles.</summary>
internal sealed class TutorialTour : ITour
{
    public string Name => "tutorial";

    public void Walk(GameDriver game, Action<string> stop)
    {
        var bot = new TutorialBot(game);
        for (var step = STEP1; step <= STEP34; step++)
        {
            bot.PlayUntil(step);
            if (!TutorialBot.HasHand(step)) continue;
            // Enum subtraction gives the distance from STEP0, padded to two digits.
            Show($"{step - STEP0:00}");
            if (step != STEP5) continue;
            foreach (var move in (string[])["hold", "drag", "release"])
            {
                // STEP5 makes four stops: its own, then three named moves, each 1.05 further on.
                game.Wait(1.05f);
                stop($"05-{move}");
            }
        }

        bot.Play();
        game.TapWhenReady("StartBattle");
        LevelSettings.instance.characterController.bracerScript.reloadTimeSkillFixed = 5;
        Show("bracer");

        game.Adopt(Profile.Midway);
        game.LeaveTitle();
        game.ReturnToMap();
        game.EnterLevel(4);
        Show("road-pad");
        bot.PlayUntil(BARRICADE_STEP2);
        Show("barricade");

        void Show(string name)
        {
            // The cue must come first, since the 0.45 delay counts from it.
            game.WaitUntil(() => bot.IsCued);
            game.Wait(0.45f);
            stop(name);
        }
    }
}
