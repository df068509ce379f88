/*
 * Wraps a component's property in a getter and a setter for Tween.To, so each step passes through
 * the property's own setter.
 */
using Quarn.Tweening;

namespace Quarn.UI;

/// <summary>Tweens of UI components, each owned by its component.</summary>
public static class UITweens
{
    public static Tween TweenAlpha(this Graphic graphic, float to, float duration) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, duration).OwnedBy(graphic);

    public static Tween TweenAlpha(this CanvasGroup group, float to, float duration) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, duration).OwnedBy(group);

    /// <summary>
    /// FillAmount clamps to 0 to 1, so a target beyond that range shows as the limit.
    /// </summary>
    public static Tween TweenFill(this Image image, float to, float duration) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, duration).OwnedBy(image);
}
