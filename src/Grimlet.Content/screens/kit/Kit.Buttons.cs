namespace Grimlet.Content;

public static partial class Kit
{
    /// <summary>A button's face stands above its edge by this share of its height.</summary>
    private const float FaceLift = 0.07f;

    /// <summary>Makes a button of any widget.</summary>
    public static Button AsButton(this Widget widget) => widget.Object.Add<Button>();

    /// <summary>Has a caption, and an icon before it if one is given. About 110 high suits a main action.</summary>
    public static Button AddButton(this ISceneItem parent, string name, At place, Tone tone, string? term = null, Sprite? icon = null)
    {
        var button = parent.AddImage(name, place, Frames.Button(tone)).AsButton();
        button.DisabledSprite = Frames.Button(Tone.Grey);
        var height = MathF.Min(button.Widget.Size.Y, 130);
        var (lift, margin, iconSize) = (height * FaceLift, height * 0.2f, icon is null ? 0 : height * 0.62f);
        button.Image.BorderScale = MathF.Min(1, height / 110);
        if (icon is not null) button.AddIcon("Icon", At.Left(margin, lift, iconSize, iconSize), icon);
        var captionPlace = At.Centre(iconSize * 0.56f, lift, -2 * margin - iconSize * 1.12f, -height * 0.3f);
        button.AddLabel("Caption", captionPlace, MathF.Max(SmallestText, height * 0.4f), term);
        return button;
    }

    /// <summary>Its icon is the currency and its caption the amount.</summary>
    public static Button AddPriceButton(this ISceneItem parent, string name, At place, Sprite currency, Tone? tone = null) =>
        parent.AddButton(name, place, tone ?? Tone.Green, icon: currency);

    public static Button AddRoundButton(this ISceneItem parent, string name, At place, Tone tone, Sprite icon)
    {
        var button = parent.AddImage(name, place, Frames.RoundButton(tone)).AsButton();
        (button.DisabledSprite, button.Travel) = (Frames.RoundButton(Tone.Grey), 4);
        var size = button.Widget.Size.Y;
        button.AddIcon("Icon", At.Centre(0, size * 0.03f, size * 0.56f, size * 0.56f), icon);
        return button;
    }

    /// <summary>On the top right corner of a panel.</summary>
    public static Button AddCloseButton(this ISceneItem panel, string name) =>
        panel.AddRoundButton(name, At.TopRight(-24, -24, 100, 100), Tone.Red, Icons.Cross);

    /// <summary>In the top left corner of a whole screen.</summary>
    public static Button AddBackButton(this ISceneItem screen, string name) =>
        screen.AddRoundButton(name, At.TopLeft(24, 16, 112, 112), Tone.Red, Icons.Back);

    /// <summary>An icon on a gold-rimmed tile, with a caption across its foot if a term is given.</summary>
    public static Button AddTileButton(this ISceneItem parent, string name, At place, Sprite? icon, string? term = null)
    {
        var button = parent.AddTile(name, place).AsButton();
        var size = button.Widget.Size;
        button.AddIcon("Icon", At.Centre(0, size.Y * (term is null ? 0.02f : 0.06f), size.X * 0.68f, size.Y * 0.68f), icon);
        if (term is not null) button.AddLabel("Caption", At.Bottom(0, -18, size.X + 50, 40), 30, term);
        return button;
    }

    /// <summary>Has a caption. The chosen tab is the one that is not interactable, and it is gold.</summary>
    public static Button AddTab(this ISceneItem parent, string name, At place, string? term = null, Sprite? icon = null)
    {
        var tab = parent.AddButton(name, place, Tone.Purple, term, icon);
        (tab.Image.Sprite, tab.DisabledSprite, tab.DimsWhenDisabled) = (Frames.Tab(Tone.Purple), Frames.Tab(Tone.Gold), false);
        foreach (var part in tab.Object.Children) part.Transform.LocalPosition *= new Vector3(1, 0, 1);
        return tab;
    }

    /// <summary>Gives a tab's caption the two places that it rests in.</summary>
    public static MenuTab AsMenuTab(this Button tab)
    {
        var text = tab.Caption.Transform;
        return new MenuTab(tab, text, text.LocalPosition, text.LocalPosition - new Vector3(0, 4, 0));
    }
}
