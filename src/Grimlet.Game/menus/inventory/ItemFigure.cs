namespace Grimlet.Game;

/// <summary>A row of a pane: one of the item's figures, and what the next level adds to it.</summary>
public sealed class ItemFigure : Component
{
    public required Label label;
    public required Label value;
    public required Label improve;

    /// <param name="next">The figure at the next level, when the item can be raised to it now.</param>
    public void Show(int current, int? next, string unit = "") => Show($"{current}{unit}", next is null ? "" : $"+{next - current}");

    public void Show(string text, string gain = "")
    {
        Active = true;
        value.Text = text;
        improve.Text = gain;
    }
}
