/*
 * Drives buttons, blockers and scroll lists with simulated fingers and checks which widget reacts.
 * Buttons made by Counting share the clicks field, so a test can tell how many presses got through
 * whichever button took them. Input is queued on World.Input first and takes effect when the game
 * is stepped, which Swipe does itself and the two-finger test does by hand.
 */
namespace Grimlet.Tests;

public sealed class WidgetTouchTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly Canvas canvas;
    private int clicks;

    public WidgetTouchTests() => canvas = Shown("Screen", order: 1);

    /// <summary>
    /// The button is 200 canvas units wide, and its edge falls between 60 and 70 pixels from the
    /// middle: a release at 60 still fires, one at 70 does not. Even then the press has selected
    /// the button.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(60, true, 1)]
    [InlineData(70, true, 0)]
    [InlineData(0, false, 0)]
    public void AButtonFiresWhenReleasedOverIt(float slide, bool interactable, int expected)
    {
        var button = Counting(canvas);
        button.Interactable = interactable;

        Swipe(Middle, Middle + new Vector2(slide, 0));

        Assert.Equal(expected, clicks);
        Assert.Equal(interactable ? button : null, Widgets.Selected);
        Assert.Equal(Vector3.Zero, button.Transform.Position);
    }

    [Fact]
    public void TwoFingersOnAButtonClickItOnceAndCountAsOverItThoughItHides()
    {
        var button = Counting(canvas);
        // Adds to the counting handler, so the button disappears during its own click while touch
        // 0 must still count as over a widget.
        button.OnClick(() => button.Active = false);
        World.Input.Press(0, Middle);
        World.Input.Press(1, Middle);
        Step();
        Assert.True(button.Transform.Position.Y < 0);

        World.Input.Release(1, Middle);
        World.Input.Release(0, Middle);
        Step();

        Assert.Equal(1, clicks);
        Assert.True(Widgets.IsUnder(0));
    }

    [Fact]
    public void ABlockerOnAHigherCanvasTakesTheTouchOnlyWhileItsCameraIsOn()
    {
        var upper = Shown("Upper", order: 2);
        upper.AddBlocker("Blocker");
        // Made last but with a lower order, so creation order alone would wrongly put it above the
        // blocker.
        Counting(Shown("Later but lower", order: 1));

        Swipe(Middle, Middle);
        Assert.Equal(0, clicks);

        upper.Camera.Active = false;
        Swipe(Middle, Middle);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void DraggingAListCancelsThePressGlidesOnAndStopsAtTheEnd()
    {
        var list = canvas.AddScrollList("List", At.Centre(0, 0, 260, 360), new Vector2(200, 100));
        var rows = Enumerable.Range(0, 20).Select(_ => Counting(list.Content)).ToList();
        Step();
        // The fourth row's centre lies outside the list's window, so no widget may answer there.
        Assert.Null(Widgets.At(Widgets.PixelOf(rows[3].Object)!.Value));

        Swipe(Middle, Middle + new Vector2(0, 30));
        var released = list.Value;
        Play(1);
        Assert.Equal(0, clicks);
        // The value must have moved by the release and grown further afterwards, which proves the
        // glide.
        Assert.InRange(released, 0.01f, list.Value - 0.01f);

        World.Input.Scroll(-50);
        Play(2);
        Assert.Equal(1, list.Value, 3);
        var last = Widgets.PixelOf(rows[^1].Object)!.Value;
        Swipe(last, last);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ACopiedButtonWorksOnItsOwnCopy()
    {
        var original = Counting(canvas);
        // The handler is bound to the original's caption; a click on the copy must remove the
        // copy's caption instead.
        original.OnClick(original.Caption.Remove).Hidden();

        var copy = Template.Instantiate(original, canvas.Object);
        Swipe(Middle, Middle);

        Assert.Null(copy.Object.Child("Caption").Find<Label>());
        Assert.True(original.Caption.Exists());
    }

    private static Canvas Shown(string name, int order) => Kit.NewCanvas(name, order).With(made => Scenes.Add(made.Object));

    private Button Counting(Widget parent) => parent.AddButton("Button", At.Centre(0, 0, 200, 100), Tone.Green).OnClick(() => clicks++);

    /// <summary>
    /// Press, move and release are queued together before the steps run.
    /// </summary>
    private void Swipe(Vector2 from, Vector2 to)
    {
        World.Input.Press(0, from);
        World.Input.Move(0, to);
        World.Input.Release(0, to);
        Step(3);
    }
}
