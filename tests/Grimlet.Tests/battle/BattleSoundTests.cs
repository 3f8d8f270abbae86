/*
 * Lets a bot play the whole first level and compares the names of the sounds heard with those
 * expected. Some must occur, some only by prefix because they have several takes, and none may be
 * unknown to the sound and music lists.
 */
using static Grimlet.Tests.MenuPlay;

namespace Grimlet.Tests;

/// <summary>The first level as it ships, played by touch, as the mixer hears it.</summary>
public sealed class BattleSoundTests
{
    [Fact]
    public void AWholeBattleSoundsItsMusicShotsCriesAndVictory()
    {
        using var game = InCampaign([]);
        // Listening starts before the battle is entered, so its opening sounds are caught too.
        using var ears = new Ears();
        game.EnterBattle("Level1Button");
        new BattleBot(game).Play();
        game.TapWhenReady("Rewards");
        var heard = ears.Heard;

        string[] expected = ["Construction", "WaveHorn", "Forest", "BowRaise", "BowDraw", "Victory", "Star1", "TakeRewards"];
        Assert.All(expected, sound => Assert.Contains(sound, heard));
        Assert.Contains(heard, sound => sound.StartsWith("ArrowRelease", StringComparison.Ordinal));
        Assert.Contains(heard, sound => sound.StartsWith("Cry", StringComparison.Ordinal));
        Assert.DoesNotContain("Demolish", heard);
        Assert.Subset(Sounds.All.Concat(Music.All).Select(clip => clip.Name).ToHashSet(), heard.ToHashSet());
    }
}
