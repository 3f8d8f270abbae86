/*
 * Pins down the order in which the engine creates, enables, steps, disables and destroys objects,
 * and how scenes, signals, routines and touches behave around a frame. A Probe writes each life
 * cycle call with its object's name into the test's shared log. Probed builds such an object
 * outside any scene, so nothing is logged until it enters one. Drain returns the entries so far
 * and empties the log, so that the next check sees only what follows.
 */
namespace Grimlet.Tests;

public sealed class LifeCycleTests : EngineTest
{
    private readonly List<string> log = [];

    [Fact]
    public void ATreeIsCreatedBeforeItIsEnabledAndAHiddenPartOnlyWhenShown()
    {
        var root = Probed("root");
        root.AddChild(Probed("child"));
        var hidden = root.AddChild(Probed("hidden"));
        hidden.Active = false;
        Assert.Empty(log);

        Scenes.Add(root);
        // Creation runs through the whole tree before anything is enabled, so a component can rely
        // on its active relatives having been created. The hidden part is left out until it is
        // shown.
        Assert.Equal(["root created", "child created", "root enabled", "child enabled"], Drain());
        hidden.Active = true;
        Assert.Equal(["hidden created", "hidden enabled"], Drain());
    }

    [Fact]
    public void AnObjectActivatedInMidFrameHasItsFirstFrameBeforeItsFirstStep()
    {
        var late = Probed("late");
        late.Active = false;
        Scenes.Add(late);
        // The handler runs in both frames, but only the first run changes anything. The object
        // misses the update in which it is activated, so two frames give it a single step.
        Frame.Update.Add(() => late.Active = true);
        Step(2);
        Assert.Equal(["late created", "late enabled", "late first frame", "late step"], log);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        var parent = Spawn();
        var child = parent.AddChild(Probed("child"));
        Step();
        Drain();
        parent.Destroy();
        Assert.True(child.Exists());
        Step(2);
        // The child still steps in the frame in which its parent's destruction was requested. The
        // second frame adds nothing, since the child has gone by then.
        Assert.Equal(["child step", "child disabled", "child destroyed"], log);
        Assert.False(child.Exists());
    }

    [Fact]
    public void AHeldLoadStopsShortAndTheOldSceneIsGoneBeforeTheNewOneIsCreated()
    {
        Scenes.Add(Probed("old"));
        var lasting = Spawn();
        lasting.Lasting = true;
        Scenes.Register("next", () => Scenes.Add(Probed("new")));
        var load = Scenes.LoadInBackground("next");
        Step(20);
        // However many frames pass, a held load waits at 0.9 until Release lets it go on.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));

        // Clears the old scene's creation and its twenty steps, so that the log below covers only
        // the change of scene.
        Drain();
        load.Release();
        Step();
        Assert.Equal(["old step", "old disabled", "old destroyed", "new created", "new enabled", "new first frame"], log);
        Assert.True(lasting.Exists());
    }

    [Fact]
    public void ASignalSurvivesHandlersThatLeaveJoinAndThrow()
    {
        var signal = new Signal();
        void Second() => log.Add("second");
        // This handler changes the list while the signal is being raised, and then throws. The
        // removed handler must not run, the joiner must not run in this raise, and the third must
        // still be reached.
        signal.Add(() =>
        {
            signal.Remove(Second);
            signal.Add(() => log.Add("joiner"));
            throw new InvalidOperationException("boom");
        });
        signal.Add(Second);
        signal.Add(() => log.Add("third"));
        signal.Raise();
        Assert.Equal(["third"], log);
        Assert.Contains("boom", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void ARoutineStartsAtOnceStandsStillInAPauseAndEndsWithItsObjectsDeactivation()
    {
        var owner = Spawn().Add<OpacityGroup>();
        var ticks = 0;
        owner.Run(Tick());
        Assert.Equal(1, ticks);
        Play(1);
        // The first tick comes inside Run itself, the next two at 0.5 and 1 second.
        Assert.Equal(3, ticks);

        Time.Scale = 0;
        Play(2);
        Time.Scale = 1;
        // Turning the owner off ends the routine for good: turning it on again does not resume it,
        // so two more seconds add no tick.
        owner.Active = false;
        owner.Active = true;
        Play(2);
        Assert.Equal(3, ticks);

        IEnumerator<Wait> Tick()
        {
            for (; ; )
            {
                ticks++;
                yield return Wait.Seconds(0.5f);
            }
        }
    }

    [Fact]
    public void AClickShorterThanAFrameBeginsInOneAndEndsInTheNext()
    {
        // All three inputs arrive before a frame has run. They must be spread over frames, one
        // change each, or the short click would be lost.
        World.Input.Press(0, Vector2.One);
        World.Input.Release(0, Vector2.One);
        World.Input.Press(0, Vector2.One);
        Frame.Update.Add(() => log.Add($"{Touches.Current[0].Stage}"));
        Step(4);
        Assert.Equal(["Began", "Ended", "Began", "Still"], log);
    }

    [Fact]
    public void LosingTheFocusLiftsEachFingerWhereItIs()
    {
        World.Input.Press(0, new Vector2(10));
        World.Input.Move(0, new Vector2(20));
        World.Input.Press(1, new Vector2(500));
        Step(2);
        World.Input.ReleaseAll();
        Step();
        // A finger ends at its last known place, so finger 0 is lifted at 20, where it moved, and
        // not at 10, where it was pressed.
        Assert.Equal([new(0, TouchStage.Ended, new Vector2(20)), new(1, TouchStage.Ended, new Vector2(500))], Touches.Current.ToArray());
    }

    private SceneObject Probed(string name) => new SceneObject(name).Add(new Probe(log)).Object;

    private string[] Drain()
    {
        var entries = log.ToArray();
        log.Clear();
        return entries;
    }

    private sealed class Probe(List<string> log) : Component
    {
        protected override void OnCreated() => Note("created");

        protected override void OnEnabled()
        {
            Note("enabled");
            // Listens from the moment of enabling, and the destruction test expects no step after
            // the disabling. A step in the log therefore means that the object was enabled in that
            // frame.
            Listen(Frame.Update, () => Note("step"));
        }

        protected override void OnFirstFrame() => Note("first frame");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string what) => log.Add($"{Object.Name} {what}");
    }
}
