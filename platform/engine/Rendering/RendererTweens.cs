/*
 * Animates a sprite's alpha, rereading its colour at each step so that other channels keep later
 * changes.
 */
using Quarn.Tweening;

namespace Quarn;

public static class RendererTweens
{
    public static Tween TweenAlpha(this SpriteRenderer sprite, float to, float duration) =>
        Tween.To(() => sprite.Color.A, alpha => sprite.Color = sprite.Color with { A = alpha }, to, duration).OwnedBy(sprite);
}
