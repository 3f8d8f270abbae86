/*
 * Checks that emitters below a leader follow its Play and Stop, that pauses hold scaled particles,
 * and that pooled battle effects come back by themselves. Time is advanced with Play and Step, and
 * the results are read from the living particles, IsPlaying and the active FXSettings.
 */
namespace Grimlet.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void ALeaderPlaysStopsAndWaitsForTheEmittersBelowIt()
    {
        var leader = Spawn().Add<ParticleEmitter>();
        var child = leader.Object.AddChild("Child").Add(new ParticleEmitter { Settings = new() { Loops = true, Rate = 10, Life = 2 } });

        leader.Play();
        Play(1.05f);
        // At 10 a second, 1.05 seconds give 10 particles, and none has reached its life of 2
        // seconds yet.
        Assert.Equal(10, child.Particles.Length);

        leader.Stop();
        Play(1);
        // Stopping ends only the emission. The youngest particle still has about a second to live
        // here, and the leader counts as playing until it is gone, some 2 seconds after the stop.
        Assert.True(leader.IsPlaying);
        Play(1.1f);
        Assert.False(leader.IsPlaying);
    }

    /// <summary>
    /// The burst lives for 0.5 seconds and the pause lasts 1, so particles on unscaled time die
    /// during it while the others stand still.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void APauseHoldsAllButUnscaledParticles(bool unscaled, bool outlastsPause)
    {
        var emitter =
            Spawn().Add(new ParticleEmitter { Settings = new() { Burst = 3, Life = 0.5f, Unscaled = unscaled }, PlaysWhenEnabled = true });
        Step();
        Time.Scale = 0;
        Play(1);
        Assert.Equal(outlastsPause, emitter.IsPlaying);
    }

    /// <summary>
    /// A pooled effect that never ends would never come back, and one that drew on the rules' chance would change battles.
    /// </summary>
    [Fact]
    public void EveryBattleEffectShowsAndReturnsToItsPoolWithoutTouchingTheRules()
    {
        // These effects stay out until their owner stops them, so they are the only ones that may
        // remain active after 4 seconds.
        FX_TYPE[] stoppedByTheirOwner = [FX_TYPE.FATALITY_FIRE, FX_TYPE.FATALITY_ELECTRIC, FX_TYPE.FATALITY_ICE, FX_TYPE.STUN_EFFECT];
        var manager = Scenes.Add(BattleEffects.Build().Object).Get<FXManager>();
        var roots = Scenes.Roots.Count;
        foreach (var type in Enum.GetValues<FX_TYPE>()) manager.PlayOneShot(type, Vector3.Zero);

        Play(0.2f);
        Assert.Equal(Enum.GetValues<FX_TYPE>(), Showing());
        Play(4);
        var stillOut = manager.Object.FindAll<FXSettings>().Where(fx => fx.Active).Select(fx => fx.type);
        Assert.Equal(stoppedByTheirOwner.Order(), stillOut.Order());
        Assert.Equal(roots, Scenes.Roots.Count);
        // A fresh Chance with seed 1 gives its first value; equality means that no effect has
        // drawn from the rules' chance before this line.
        Assert.Equal(new Chance(1).Value, Chance.Rules.Value);

        IEnumerable<FX_TYPE> Showing() => manager.Object.FindAll<ParticleEmitter>()
            .Where(emitter => emitter.Particles.Length > 0).Select(emitter => emitter.Get<FXSettings>().type).Distinct().Order();
    }
}
