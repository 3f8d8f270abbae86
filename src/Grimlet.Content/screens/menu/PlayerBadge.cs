/*
 * Builds the menu's level button: a star holding the level number, over the left end of a progress
 * bar. The constructor makes the widgets once, sized by canvas width, and gives a StarsSeparator
 * two equally long pools of hidden ticks and unlock medallions to lay along the bar.
 */
namespace Grimlet.Content;

/// <summary>The player's level in a star, and the bar of stars to the next with what they unlock. A tap opens the unlock track.</summary>
public sealed class PlayerBadge
{
    internal PlayerBadge(Widget parent)
    {
        var (width, pin) = Canvas.FullSize.X > 1600 ? (430, 78f) : (320, 60f);
        Button = parent.AddGroup("PlayerLevelButton", At.TopLeft(14, 6, width + 106, 150)).AsButton();
        var plate = Button.AddImage("Plate", At.TopLeft(60, 20, width + 46, 76), Frames.Pill);
        Bar = plate.AddBar("StarBar", At.Right(15, 2, width - 26, 46));

        var ticks = Bar.Object.AddChild("Ticks", new Vector3(Bar.Bounds.X + 4, 0, 0));
        var unlocks = Bar.Object.AddChild("Unlocks", new Vector3(Bar.Bounds.X + 4, -26 - pin / 2, 0));
        Marks = Bar.Object.Add(new StarsSeparator
        {
            separators = Many(() => ticks.AddImage("Tick", At.Centre(0, 0, 3, 34)).Tinted(Palette.Ink.WithAlpha(0.55f))),
            items = Many(() => unlocks.AddImage("Unlock", At.Centre(0, 0, pin, pin), Frames.Medallion).With(AddPicture)),
        });
        Count = Bar.Caption;
        // The ticks and unlocks joined the bar after its caption, so the caption is moved last
        // among its siblings to stay on top of them.
        Count.Object.SetSiblingIndex(int.MaxValue);

        var star = Button.AddIcon("Star", At.TopLeft(0, -4, 124, 124), Icons.Star);
        Level = star.AddLabel("PlayerLevel", At.Centre(0, -6, 80, 66), 48);
    }

    public Button Button { get; }
    public SceneObject Object => Button.Object;
    internal Image Bar { get; }
    internal Label Level { get; }
    internal Label Count { get; }
    internal StarsSeparator Marks { get; }

    /// <summary>
    /// EndsAtStars is a running total, so a level's length is its end less the previous level's
    /// end. Ends of 5, 12 and 22 give lengths 5, 7 and 10, hence 10. An empty table makes Max
    /// throw.
    /// </summary>
    private static int MostStarsInALevel =>
        Tables.Player.Levels.Select((level, i) => level.EndsAtStars - (i == 0 ? 0 : Tables.Player.Levels[i - 1].EndsAtStars)).Max();

    private static void AddPicture(Image medallion) => medallion.AddIcon("Icon", At.Fill(medallion.Size.X * 0.12f));

    /// <summary>
    /// Sized for the longest level, so shorter levels leave some of the pool hidden.
    /// </summary>
    private static List<Image> Many(Func<Image> add) => [.. Enumerable.Range(0, MostStarsInALevel).Select(_ => add().Hidden())];
}
