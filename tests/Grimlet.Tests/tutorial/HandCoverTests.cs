/*
 * Measures the tutorial's hand against the screen beneath it: its caption and ring may not cover
 * words, and its light must reach what the player has equipped. Both tests let the bot play to a
 * step, wait for its cue and a little longer, and then measure. Faults are gathered over the whole
 * run and asserted at the end, so one failure lists all the steps at fault.
 */
using static Grimlet.Game.TutorialManager.TUTORIAL_STEPS;

namespace Grimlet.Tests;

public sealed class HandCoverTests
{
    [Theory]
    [InlineData(1024, 768, "es")]
    [InlineData(1024, 768, "en")]
    [InlineData(1280, 720, "es")]
    [InlineData(1280, 720, "en")]
    [InlineData(1560, 702, "es")]
    [InlineData(1560, 702, "en")]
    public void NeitherTheCaptionNorTheRingCoversAWordAtAnyStep(int width, int height, string language)
    {
        var options = new PlayOptions { Width = width, Height = height, Language = DesktopDevice.LanguageOf(language) };
        using var game = new GameDriver(options);
        var bot = new TutorialBot(game);
        List<string> faults = [];
        for (var step = STEP1; step <= STEP34; step++)
        {
            bot.PlayUntil(step);
            if (!TutorialBot.HasHand(step)) continue;
            game.WaitUntil(() => bot.IsCued);
            // The cue alone isn't the moment to measure; the hand and its caption get this long to
            // come to rest.
            game.Wait(0.45f);
            faults.AddRange(HandCover.Faults().Select(fault => $"{step}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void WhatWasJustEquippedStaysInTheLight()
    {
        using var game = new GameDriver(new PlayOptions { Width = 1024, Height = 768 });
        var bot = new TutorialBot(game);
        List<string> dimmed = [];
        for (var step = STEP29; step <= STEP34; step++)
        {
            bot.PlayUntil(step);
            game.WaitUntil(() => bot.IsCued);
            game.Wait(0.6f);
            var (light, armoury) = (TutorialManager.instance.hand.Get<HandGuide>().Spotlight.Area, GUIManagerMenu.instance.equipmentPanel);
            // Slots that aren't showing are left out, as their marks can be set while the player
            // can't see them.
            var worn = armoury.arrowsButtons.Concat(armoury.bowsButtons).Concat(armoury.bracersButtons)
                .Where(slot => slot.Object.IsActiveInScene && slot.equippedMark.Active).ToList();
            // With nothing worn, the loop below would check nothing and the test would pass for
            // the wrong reason.
            Assert.NotEmpty(worn);
            foreach (var slot in worn)
            {
                var card = Clutter.Area(slot.button.Get<Widget>(), slot.Object.FindAbove<Canvas>()!.Camera);
                // Two opposite corners are enough for an upright rectangle. Each is moved 4 pixels
                // inward, so a card from 100 to 200 is tested at 104 and 196 and may stick out by
                // a hair.
                if (!light.Contains(card.Min + new Vector2(4)) || !light.Contains(card.Max - new Vector2(4))) dimmed.Add($"{step}: {slot.Object.Name}");
            }
        }

        Assert.Empty(dimmed);
    }
}
