using static Grimlet.Tests.MenuPlay;

namespace Grimlet.Tests;

/// <summary>The first level as it ships, played by touch, as the mixer hears it.</summary>
public sealed class BattleSoundTests
{
    [Fact]
    public void AWholeBattleSoundsItsMusicShotsCriesAndVictory()
    {
        using var game = InCampaign([]);
        List<string> heard = [];
        void Hear(SoundClip clip) => heard.Add(clip.Name);
        Mixer.Current.Started += Hear;
        try
        {
            game.EnterBattle("Level1Button");
            new BattleBot(game).Play();
            game.TapWhenReady("Rewards");
        }
        finally
        {
            Mixer.Current.Started -= Hear;
        }

        string[] expected = ["Construction", "WaveHorn", "Forest", "BowRaise", "BowDraw", "Victory", "Star1", "TakeRewards"];
        Assert.All(expected, sound => Assert.Contains(sound, heard));
        Assert.Contains(heard, sound => sound.StartsWith("ArrowRelease", StringComparison.Ordinal));
        Assert.Contains(heard, sound => sound.StartsWith("Cry", StringComparison.Ordinal));
        Assert.DoesNotContain("Demolish", heard);
        Assert.Subset(Sounds.All.Concat(Music.All).Select(clip => clip.Name).ToHashSet(), heard.ToHashSet());
    }
}
