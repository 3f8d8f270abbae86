/*
 * Checks how touches become shots: drawing, release, reload, aiming, the quiver and the bracer's
 * charge. The range sets up a wave and enters the battle, then the game is driven by finger and by
 * frame and the archer's state and arrow count are read. A draw counts only once the state is
 * SHOT_PREPARED, so tests wait for that state or long enough to reach it. The test class is
 * created anew for each case, so no case inherits another's arrows.
 */
using static Grimlet.Game.CHARACTER_STATE;
using static Grimlet.Game.ELEMENT_TYPE;
using static Grimlet.Tests.ShootingRange;

namespace Grimlet.Tests;

public sealed class ArcherTests : IDisposable
{
    /// <summary>
    /// Slot 1 gets a single fire arrow, so one shot empties it, and slot 2 gets five of ice. The
    /// tests on interrupted shots rest on both.
    /// </summary>
    private readonly ShootingRange range = new ShootingRange().Quiver((ARROW_FIRE, 1), (ARROW_ICE, 5));

    private GameDriver Game => range.Game;
    private CharacterController Archer => range.Archer;

    public void Dispose() => range.Dispose();

    [Fact]
    public void OnlyAPreparedReleaseShootsAndAHeldFingerDrawsAgainAfterTheReload()
    {
        range.Wave(0, At(30, 10)).Enter().StartWave().Draw();
        // Three frames are too few to prepare the shot, so the release must drop it: the bow is
        // back to idle and no arrow is counted.
        Game.Step(3);
        Game.Release();
        Assert.Equal((IDLE_TENSE, 0), (Archer.currentState, Archer.shots));

        var start = Time.Now;
        for (var shot = 0; shot < 5; shot++)
        {
            range.Draw();
            // Draw is called straight after the last release, while the bow may still reload, so
            // the finger is already down when the next draw can begin.
            Game.WaitUntil(() => Archer.currentState == SHOT_PREPARED);
            Game.Release();
        }

        Assert.Equal(5, Archer.shots);
        // Five shots in 3 to 5.5 seconds is 0.6 to 1.1 seconds a shot. The lower bound catches a
        // skipped reload, the upper one a held finger that draws too late.
        Assert.InRange(Time.Now - start, 3, 5.5f);
    }

    [Fact]
    public void TensionThatEqualsItsLimitGoesOn()
    {
        range.Wave(0, At(30)).Enter().StartWave();
        (Archer.timeTense, Archer.limitTenseTime) = (4 * Time.Step, 0.5f);

        range.Draw();
        // Two frames more than the four steps set as timeTense, so the run goes through the point
        // of equality and beyond it.
        Game.Step(6);

        Assert.Equal(SHOT_PREPARED, Archer.currentState);
    }

    /// <summary>
    /// The columns are the drag and the expected move of the reticle. A drag of 8 is followed one
    /// to one; 25 to the right becomes 50 and 15 to the left 22.5, so the gain differs by
    /// direction. A drag of 2000 is held at 576 across and 324 in height.
    /// </summary>
    [Theory]
    [InlineData(8, 0, 8, 0)]
    [InlineData(-15, 15, -22.5, 30)]
    [InlineData(25, -25, 50, -37.5)]
    [InlineData(2000, 2000, 576, 324)]
    public void TheReticleFollowsASlowDragExactlyAndAFastOneFurther(float dragX, float dragY, float x, float y)
    {
        range.Wave(0, At(30)).Enter().StartWave();
        Archer.bowScript.bowShowModify.velocityMove = 0;
        range.Draw();
        var before = range.Reticle;

        Game.Move(Touches.Pointer + new Vector2(dragX, dragY));

        // Measured from where the reticle was before the drag, so its starting place does not
        // matter.
        Assert.Equal(0, Vector2.Distance(before + new Vector2(x, y), range.Reticle), 0.1f);
    }

    [Fact]
    public void TheQuiversStripAndASecondFingerLeaveTheBowAlone()
    {
        range.Wave(0, At(30)).Enter().StartWave();
        Game.TapAt(new Vector2(0.09f * Screen.Width, 20));
        Assert.Equal(READY, Archer.currentState);

        range.Draw();
        Game.Wait(1);
        // The first finger is still holding the bow, so the second one's release must not let the
        // arrow go.
        Game.Press(new Vector2(900, 300), finger: 1);
        Game.Release(finger: 1);

        Assert.Equal((SHOT_PREPARED, 0), (Archer.currentState, Archer.shots));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("release in a pause")]
    [InlineData("quick click")]
    [InlineData("change slot")]
    [InlineData("wave's end")]
    public void WhateverCutsIntoAShotTheNextTouchDrawsExactlyOneArrow(string interruption)
    {
        // Two waves, because the case of the wave's end finishes the first and needs another one
        // to draw in.
        range.Wave(0, At(30, 10)).Wave(0, At(30, 10)).Enter().StartWave();
        Game.Tap(range.Gui.items[1].button);
        range.Draw();
        Game.Wait(1);
        Game.Release();
        Interrupt(interruption);

        range.Draw();
        Game.Wait(3);

        var nocked = Assert.Single(range.Arrows);
        // The only fire arrow is spent by the shot above, so the bow falls back to the default
        // arrow, unless the case itself taps the ice slot.
        Assert.Equal(interruption == "change slot" ? ARROW_ICE : ARROW_DEFAULT, nocked.type);
        // Counts over all the pools, so an arrow left over from the interrupted shot is found even
        // if it is of another type.
        Assert.Equal(1, Archer.arrowPools.Sum(pool => pool.UsedObjects()));
        Game.Release();
        Assert.True(nocked.flying);
        Assert.Equal(0, range.User.selectedArrows[1].amount);
    }

    [Theory]
    [InlineData(BOW_BONE, 1)]
    [InlineData(BOW_HUNTER, 0.75)]
    public void TheBracerChargesDuringWavesOnly(ELEMENT_TYPE bow, float share)
    {
        range.User.SetSelectedBracer(range.User.bracers.FindIndex(bracer => bracer.type == BRACER_ELVEN));
        // The hunter's bow cuts the charging time by this percentage, 1 - 25 / 100 = 0.75, while
        // the bone bow leaves it whole.
        Catalogued<Bow>(bow).percentageEffect = 25;
        range.Holding(bow).Wave(0, At(30)).Enter();
        // A long wait before any wave runs: time spent here must not charge the bracer.
        Game.Wait(60);
        Assert.False(range.Gui.bracerButton.Interactable);

        range.StartWave();
        Game.WaitUntil(() => range.Gui.bracerButton.Interactable, 120);
        // Measured in the time of the wave, so a reload of 40 seconds should end at 30 with the
        // hunter's bow.
        Assert.Equal(Archer.bracerScript.reloadTimeSkill * share, range.Stage.currentWaveTime, 0.1f);

        Game.Tap(range.Gui.bracerButton);
        Assert.True(Archer.bracerScript.skillActived && Archer.bracerScript.reloadingSkill);
    }

    private void Interrupt(string how)
    {
        // Runs after the first arrow has been released and must leave the battle in a wave with no
        // finger on the bow, as the test draws next.
        switch (how)
        {
            case "pause":
                Game.Tap(range.Gui.pauseButton);
                Game.TapWhenReady("Resume");
                break;
            case "release in a pause":
                // Not the finger that taps, whose own release would free the bow.
                Game.Press(Screen.Size / 2, finger: 1);
                Game.Tap(range.Gui.pauseButton);
                Game.Release(finger: 1);
                Game.TapWhenReady("Resume");
                break;
            case "quick click":
                // Pressed and released at once, so the draw begins but is dropped before it is
                // prepared.
                Game.TapAt(Screen.Size / 2);
                break;
            case "change slot":
                Game.Tap(range.Gui.items[2].button);
                break;
            default:
                // Kills the first wave's one enemy, which ends that wave. The construction phase
                // has to pass before the second can start.
                range.Targets[0].GetDamageNormal(new Damage { damage = 5000, damageType = Damage.DAMAGE_TYPE.EXPLOSIVE }, NO_ITEM);
                range.AwaitConstruction().StartWave();
                break;
        }
    }
}
