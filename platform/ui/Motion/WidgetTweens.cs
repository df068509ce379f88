using Quarn.Tweening;

namespace Lumo;

/// <summary>Tweens of a widget, each owned by it.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        public Tween TweenPosition(Vector2 to, float duration) =>
            Tween.To(() => widget.Position, value => widget.Position = value, to, duration).OwnedBy(widget);

        public Tween TweenScale(Vector2 to, float duration) =>
            Tween.To(() => widget.Scale, value => widget.Scale = value, to, duration).OwnedBy(widget);

        public Tween TweenScale(float to, float duration) => widget.TweenScale(new Vector2(to), duration);

        /// <summary>Turns to the angle as it is written: from 0 to 720 is two full turns.</summary>
        public Tween TweenRotation(float to, float duration) =>
            Tween.To(() => widget.Rotation, value => widget.Rotation = value, to, duration).OwnedBy(widget);

        public Tween TweenAlpha(float to, float duration) =>
            Tween.To(() => widget.Alpha, value => widget.Alpha = value, to, duration).OwnedBy(widget);

        public void KillTweens() => Tween.KillAllOf(widget);
    }
}
