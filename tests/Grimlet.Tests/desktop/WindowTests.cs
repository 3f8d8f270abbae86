/*
 * Checks the desktop shell without opening a window: the parsing of options, the mapping from
 * window to game coordinates, and the pacing of frames. Times and sizes are passed in as plain
 * values, so no clock or display is involved.
 */
namespace Grimlet.Tests;

public class WindowTests
{
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--size")]
    [InlineData("--size 1280")]
    [InlineData("--size 0x720")]
    [InlineData("--size 1280x-720")]
    [InlineData("--size 99999999999x720")]
    [InlineData("--data-dir --size 800x600")]
    [InlineData("--size=")]
    [InlineData("--size=1024")]
    [InlineData("--fullscreen=1")]
    [InlineData("saves")]
    public void ABadOptionIsRefusedInASentence(string line)
    {
        var error = Assert.Throws<StartupException>(() => Options.Parse(line.Split(' ')));
        // One line that starts with a capital and ends with a full stop, so no stack trace can
        // slip through.
        Assert.Matches(@"^[A-Z][^\n]*\.$", error.Message);
        Assert.DoesNotContain("System.", error.Message);
    }

    [Theory]
    [InlineData("--size 1024x768 --data-dir saves")]
    [InlineData("--size=1024x768 --data-dir=saves")]
    [InlineData("--data-dir=saves --size 1024x768")]
    public void OptionsAreRead(string line) => Assert.Equal(new Options("saves", 1024, 768), Options.Parse(line.Split(' ')));

    /// <summary>
    /// The game's Y runs upwards. In the second row the picture is scaled by 0.5 to 640 wide,
    /// leaving bars of 180 at each side, so a touch at (180, 0) is the top left corner, (0, 720).
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 640, 360, 320, 540)]
    [InlineData(1000, 360, 180, 0, 0, 720)]
    [InlineData(640, 1000, 640, 680, 1280, 0)]
    public void ATouchLandsTrueInAWindowOfAnyShape(int width, int height, float x, float y, float gameX, float gameY)
    {
        var box = new Letterbox(new Vector2(1280, 720), new Vector2(width, height));

        Assert.InRange(Vector2.Distance(new Vector2(gameX, gameY), box.ToGame(new Vector2(x, y) / box.Window)), 0, 0.01f);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(50)]
    [InlineData(100)]
    public void TheGameKeepsItsRateHoweverLongAPictureTakes(int milliseconds)
    {
        var pacer = new FramePacer();

        var frames = Enumerable.Range(0, 7000 / milliseconds + 1).Sum(i => pacer.Take(TimeSpan.FromMilliseconds(i * milliseconds)));

        // Seven seconds at 30 frames a second make 210, with one more allowed for the first call.
        Assert.InRange(frames, 210, 211);
    }

    [Fact]
    public void ALongStallIsNotCaughtUpWith()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostAtOnce, pacer.Take(TimeSpan.FromSeconds(60)));
        // The rest of the minute was dropped by the call before, and 10 milliseconds are too short
        // for a new frame.
        Assert.Equal(0, pacer.Take(TimeSpan.FromSeconds(60.01)));
    }
}
