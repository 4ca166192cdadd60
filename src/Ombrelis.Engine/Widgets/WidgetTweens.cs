/*
 * Builds tweens that carry one property of a component to an end value over a number of seconds.
 * Each method gives Tween.To the component as target, a getter and setter over the property, and
 * the end value; no start value is passed, so the getter is the tween's only source for it. Writes
 * go through the property, so whatever its setter does happens on them too.
 */
namespace Ombrelis.Engine;

/// <summary>The usual tweens of widgets. Each has the component it is called on as its target.</summary>
public static class WidgetTweens
{
    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 end, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, seconds);

    public static Tween TweenSizeDelta(this RectTransform rect, Vector2 end, float seconds) =>
        Tween.To(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, end, seconds);

    /// <summary>
    /// Writes the group's own Alpha and leaves the Alpha of the graphics under it as they are; the
    /// overload for Graphic changes a single one.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float end, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, end, seconds);

    public static Tween TweenAlpha(this Graphic graphic, float end, float seconds) =>
        Tween.To(graphic, () => graphic.Alpha, value => graphic.Alpha = value, end, seconds);

    public static Tween TweenColor(this Graphic graphic, Color end, float seconds) =>
        Tween.To(graphic, () => graphic.Color, value => graphic.Color = value, end, seconds);

    public static Tween TweenFill(this FillableGraphic graphic, float end, float seconds) =>
        Tween.To(graphic, () => graphic.FillAmount, value => graphic.FillAmount = value, end, seconds);

    public static Tween TweenValue(this Slider slider, float end, float seconds) =>
        Tween.To(slider, () => slider.Value, value => slider.Value = value, end, seconds);

    public static Tween TweenOffset(this ScrollView scroll, Vector2 end, float seconds) =>
        Tween.To(scroll, () => scroll.Offset, value => scroll.Offset = value, end, seconds);

    /// <summary>
    /// Takes its end in the units of NormalizedPosition, where TweenOffset takes those of Offset.
    /// </summary>
    public static Tween TweenNormalizedPosition(this ScrollView scroll, Vector2 end, float seconds) =>
        Tween.To(scroll, () => scroll.NormalizedPosition, value => scroll.NormalizedPosition = value, end, seconds);
}
