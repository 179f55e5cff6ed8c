/*
 * Builds tweens that write one property of an interface component, with the component and not its
 * node as the target, so KillTweens has to be called on that same component to end them.
 */
namespace Velmora.Engine.Tweening;

/// <summary>Tweens of the interface. Each has its component as the target, for <see cref="NodeTweens.KillTweens"/>.</summary>
public static class WidgetTweens
{
    public static ValueTween<float> FillTo(this Image image, float amount, float duration) =>
        Tween.Of(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    public static ValueTween<Color> TintTo(this Graphic graphic, Color color, float duration) =>
        Tween.Of(graphic, () => graphic.Color, value => graphic.Color = value, color, duration);

    public static ValueTween<float> FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.Of(graphic, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static ValueTween<float> FadeTo(this AlphaGroup group, float alpha, float duration) =>
        Tween.Of(group, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    /// <summary>
    /// The goal is an offset from the anchors, so if the parent is resized midway the widget still
    /// ends at the right distance from them.
    /// </summary>
    public static ValueTween<Vector2> SlideTo(this Widget widget, Vector2 anchoredPosition, float duration) =>
        Tween.Of(widget, () => widget.AnchoredPosition, value => widget.AnchoredPosition = value, anchoredPosition, duration);
}
