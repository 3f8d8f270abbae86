namespace Grimlet.Content;

/// <summary>
/// What screens are composed of. Every Add makes a named child of any object or component, in front of the earlier ones:
/// <c>panel.AddButton("Play", At.Bottom(0, 50, 400, 120), Tone.Green, "PLAY").OnClick(menu.Play)</c>.
/// </summary>
public static partial class Kit
{
    /// <summary>No text is shown smaller.</summary>
    public const float SmallestText = 26;

    /// <summary>A loose root; hand its object to <see cref="Scenes.Add"/> when it is finished.</summary>
    public static Canvas NewCanvas(string name, int order) => Canvas.Create(name, order, Layers.Interface);

    /// <summary>Puts any widget in its place. A parent without a widget counts as a point.</summary>
    public static T AddWidget<T>(this ISceneItem parent, string name, At place, T widget) where T : Widget
    {
        var area = place.Within(parent.Object.Find<Widget>()?.Bounds ?? default);
        var child = parent.Object.AddChild(name, new Vector3(area.Min + area.Size * widget.Pivot, 0));
        child.Layer = parent.Object.Layer;
        widget.Size = area.Size;
        return child.Add(widget);
    }

    /// <summary>An unseen rectangle to place things in; by default as large as its parent.</summary>
    public static Widget AddGroup(this ISceneItem parent, string name, At? place = null) =>
        parent.AddWidget(name, place ?? At.Fill(), new Widget());

    /// <summary>A mark at the middle of a place, for something to move to.</summary>
    public static Transform AddAnchor(this ISceneItem parent, string name, At place) => parent.AddGroup(name, place).Transform;

    /// <summary>A mark where something stands now, or that far from there, for it to move to.</summary>
    public static Transform AddAnchorBeside(this ISceneItem item, string name, float x = 0, float y = 0) =>
        item.Object.Parent!.AddChild(name, item.Object.Transform.LocalPosition + new Vector3(x, y, 0)).Transform;

    /// <summary>Stretched over its place; plain colour without a sprite.</summary>
    public static Image AddImage(this ISceneItem parent, string name, At place, Sprite? sprite = null) =>
        parent.AddWidget(name, place, new Image { Sprite = sprite });

    /// <summary>Fitted into its place; unseen without a sprite.</summary>
    public static Image AddIcon(this ISceneItem parent, string name, At place, Sprite? sprite = null) =>
        parent.AddWidget(name, place, new Image { Sprite = sprite, KeepsAspect = true });

    /// <summary>Heavy, outlined text that wraps and shrinks to fit.</summary>
    public static Label AddLabel(this ISceneItem parent, string name, At place, float size = 40, string? term = null) =>
        parent.AddWidget(name, place, new Label
        {
            Typeface = Fonts.ExtraBold,
            Term = term,
            FontSize = size,
            MinFontSize = MathF.Min(size, SmallestText),
            Wraps = true,
            Color = Palette.Text,
            Ink = Palette.Ink,
            Outline = 0.11f,
            Shadow = 0.07f,
        });

    /// <summary>Plain running text: sepia on parchment, light anywhere else.</summary>
    public static Label AddText(this ISceneItem parent, string name, At place, float size = 32, string? term = null)
    {
        var label = parent.AddLabel(name, place, size, term);
        (label.Typeface, label.Outline, label.Shadow) = (Fonts.Bold, 0, 0);
        return parent.Object.FindAbove<Image>()?.Sprite == Frames.Parchment ? label.Tinted(Palette.Sepia) : label;
    }

    /// <summary>A term in carved letters, fitted into its place.</summary>
    public static Image AddLettering(this ISceneItem parent, string name, At place, string term, Tone? tone = null, bool drips = false)
    {
        var image = parent.AddIcon(name, place);
        image.Object.Add(new LetteredTerm { Term = term, Tone = tone ?? Tone.Gold, Drips = drips });
        return image;
    }
}
