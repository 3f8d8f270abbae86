namespace Grimlet.Content;

/// <summary>Finishing touches, which return what they were given, and the named parts of the kit's pieces.</summary>
public static partial class Kit
{
    extension(ISceneItem piece)
    {
        /// <summary>The text of a button, ribbon, tab, counter, bar or badge.</summary>
        public Label Caption => piece.Object.Child("Caption").Get<Label>();

        /// <summary>The picture of a button, slot or counter.</summary>
        public Image Icon => piece.Object.Child("Icon").Get<Image>();

        /// <summary>The part of a bar whose fill shows the amount.</summary>
        public Image Filling => piece.Object.Child("Filling").Get<Image>();
    }

    public static T Hidden<T>(this T item) where T : ISceneItem => item.With(_ => item.Object.Active = false);

    public static T Tinted<T>(this T widget, Color color) where T : PaintedWidget => widget.With(_ => widget.Color = color);

    /// <summary>Anticlockwise.</summary>
    public static T Turned<T>(this T item, float degrees) where T : ISceneItem =>
        item.With(_ => item.Object.Transform.LocalEuler = new Vector3(0, 0, degrees));

    public static T Blocking<T>(this T widget) where T : Widget => widget.With(_ => widget.TakesTouches = true);

    public static T Pulsing<T>(this T item, float amount = 0.05f) where T : ISceneItem =>
        item.With(_ => item.Object.Add(new IdleMotion { Pulse = amount }));

    public static T Bobbing<T>(this T item, float height = 8) where T : ISceneItem =>
        item.With(_ => item.Object.Add(new IdleMotion { Bob = height, Period = 2.2f }));

    /// <summary>A text that is no term, such as a number.</summary>
    public static Label Showing(this Label label, string text) => label.With(_ => label.Text = text);

    public static Label Aligned(this Label label, Align across, VerticalAlign down = VerticalAlign.Middle) =>
        label.With(_ => (label.Align, label.VerticalAlign) = (across, down));

    public static Button OnClick(this Button button, Action handler) => button.With(_ => button.Clicked.Add(handler));

    public static T With<T>(this T item, Action<T> change) where T : ISceneItem
    {
        change(item);
        return item;
    }
}
