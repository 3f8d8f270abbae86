/*
 * Builds tweens that move one property of a widget to a target over some seconds. The lambdas are
 * static and get the object as an argument, so they capture nothing.
 */
namespace Grimlet.Engine;

public static class WidgetTweens
{
    public static Tween FadeTo(this PaintedWidget self, float alpha, float seconds) =>
        Tween.Of(self, static w => w.Alpha, static (w, value) => w.Alpha = value, alpha, seconds);

    public static Tween FadeTo(this OpacityGroup self, float alpha, float seconds) =>
        Tween.Of(self, static g => g.Alpha, static (g, value) => g.Alpha = value, alpha, seconds);

    /// <summary>
    /// Writes alpha too, as it is part of the colour, and so competes with a FadeTo on the same
    /// widget.
    /// </summary>
    public static Tween ColorTo(this PaintedWidget self, Color color, float seconds) =>
        Tween.Of(self, static w => w.Color, static (w, value) => w.Color = value, color, seconds);

    public static Tween FillTo(this Image self, float fill, float seconds) =>
        Tween.Of(self, static i => i.Fill, static (i, value) => i.Fill = value, fill, seconds);

    /// <summary>
    /// Each step sets Value, which stops any glide and keeps the content within its range.
    /// </summary>
    public static Tween ScrollTo(this ScrollView self, float value, float seconds) =>
        Tween.Of(self, static s => s.Value, static (s, next) => s.Value = next, value, seconds);
}
