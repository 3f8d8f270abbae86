namespace Grimlet.Content;

/// <summary>
/// The root is as large as the screen. Contents go on the panel, at least 100 units from its top and 45 from its other edges.
/// </summary>
public sealed record Dialog(SceneObject Root, Image Panel, Label Title, Button Close);

public static partial class Kit
{
    /// <summary>Its rim and corners take 45 units on each side. It swallows touches.</summary>
    public static Image AddPanel(this ISceneItem parent, string name, At place) => parent.AddImage(name, place, Frames.Panel).Blocking();

    public static Image AddTile(this ISceneItem parent, string name, At place) => parent.AddImage(name, place, Frames.Tile);

    public static Image AddParchment(this ISceneItem parent, string name, At place) => parent.AddImage(name, place, Frames.Parchment);

    public static Image AddInset(this ISceneItem parent, string name, At place) => parent.AddImage(name, place, Frames.Inset);

    public static Image AddDivider(this ISceneItem parent, At place) => parent.AddImage("Divider", place, Frames.Divider);

    /// <summary>Has a caption. About 130 high suits a title.</summary>
    public static Image AddRibbon(this ISceneItem parent, string name, At place, string? term = null, Tone? tone = null)
    {
        var ribbon = parent.AddImage(name, place);
        var height = ribbon.Size.Y;
        ribbon.Sprite = Frames.Ribbon(tone ?? Tone.Red, ribbon.Size);
        var band = At.Centre(0, height * 0.1f, -height * 1.25f, height * 0.5f);
        ribbon.AddLabel("Caption", band, MathF.Max(SmallestText, height * 0.39f), term);
        return ribbon;
    }

    /// <summary>
    /// A titled panel in the middle of the screen. Its close button is named NAME + "Close"; hide it if it is not wanted.
    /// </summary>
    public static Dialog AddDialog(this ISceneItem parent, string name, float width, float height, string? titleTerm, bool dims = true)
    {
        var root = parent.AddGroup(name, WholeScreen);
        if (dims) root.AddBlocker("Dimmer", opacity: 0.7f);
        var panel = root.AddPanel("Panel", At.Centre(0, -20, width, height));
        var ribbon = panel.AddRibbon("Title", At.Top(0, -50, MathF.Min(width - 200, 820), 130), titleTerm);
        return new Dialog(root.Object, panel, ribbon.Caption, panel.AddCloseButton(name + "Close"));
    }

    /// <summary>
    /// Swallows every touch while it is active, and darkens what is behind it by an opacity. It covers the screen wherever its parent
    /// is.
    /// </summary>
    public static Image AddBlocker(this ISceneItem parent, string name, float opacity = 0) =>
        parent.AddImage(name, At.Centre(0, 0, Canvas.FullSize.X * 3, Canvas.Height * 5)).Tinted(Palette.Ink.WithAlpha(opacity)).Blocking();

    /// <summary>A torchlit wall behind a whole screen. It swallows touches.</summary>
    public static Image AddBackdrop(this ISceneItem parent, string name = "Backdrop", Color? color = null) =>
        parent.AddImage(name, WholeScreen, Frames.Wall(color ?? Palette.PanelTop)).Blocking();

    public static Image AddGlow(this ISceneItem parent, string name, At place, Color color) =>
        parent.AddImage(name, place, Frames.Glow).Tinted(color);

    /// <summary>Slowly turning light, to stand behind a prize.</summary>
    public static Image AddRays(this ISceneItem parent, string name, At place, Color color) =>
        parent.AddImage(name, place, Frames.Rays).Tinted(color).With(rays => rays.Object.Add(new IdleMotion { Spin = 14 }));

    /// <summary>Whatever is added to its content falls into cells: as many across as fit, or as many down if it is horizontal.</summary>
    public static ScrollView AddScrollList(
        this ISceneItem parent, string name, At place, Vector2 cell, float gap = 16, bool horizontal = false)
    {
        var view = parent.AddScrollView(name, place, Vector2.Zero, horizontal);
        var rows = horizontal ? Math.Max(1, (int)((view.Content.Size.Y - gap) / (cell.Y + gap))) : 0;
        var padding = new Vector2(gap, horizontal ? (view.Content.Size.Y - rows * (cell.Y + gap) + gap) / 2 : gap);
        view.Content.Object.Add(new Grid { CellSize = cell, Spacing = new Vector2(gap), Padding = padding, Rows = rows, Grows = true });

        var track = view.AddImage("Track", horizontal ? At.Bottom(0, 2, -40, 9) : At.Right(2, 0, 9, -40), Frames.Rounded);
        track.Tinted(Palette.Ink.WithAlpha(0.6f)).AddImage("Thumb", At.Fill(), Frames.Rounded).Tinted(Palette.RimTop)
            .Object.Add(new ScrollThumb { View = view });
        return view;
    }

    /// <summary>A window on a content of a fixed size, in which a length of zero is the window's.</summary>
    public static ScrollView AddScrollView(this ISceneItem parent, string name, At place, Vector2 contentSize, bool horizontal = false)
    {
        var window = parent.AddGroup(name, place);
        window.Object.Add<Mask>();
        var (width, height) = (contentSize.X, contentSize.Y);
        var content = horizontal
            ? window.AddWidget("Content", At.Left(0, 0, width, height), new Widget { Pivot = new Vector2(0, 0.5f) })
            : window.AddWidget("Content", At.Top(0, 0, width, height), new Widget { Pivot = new Vector2(0.5f, 1) });
        return window.Object.Add(new ScrollView { Content = content, Horizontal = horizontal });
    }

    private static At WholeScreen => At.Centre(0, 0, Canvas.FullSize.X, Canvas.Height);
}
