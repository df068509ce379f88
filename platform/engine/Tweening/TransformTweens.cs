namespace Quarn.Tweening;

/// <summary>Tweens of a transform, each owned by it.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.Position, value => transform.Position = value, to, duration).OwnedBy(transform);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration).OwnedBy(transform);

        public Tween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, duration).OwnedBy(transform);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Turns to the local angles as they are written: from 0 to 720 is two full turns.</summary>
        public Tween TweenAngles(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, to, duration).OwnedBy(transform);

        /// <summary>Moves through the world points in straight lines; the ease applies to the whole length.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration) => new ValueTween<Vector3>(
            () => transform.Position, value => transform.Position = value, duration,
            (start, t) => AlongPath(start, points, t)).OwnedBy(transform);

        /// <summary>Swings about the local position, ever less, and ends where it began.</summary>
        /// <param name="strength">The first swing. Later ones point roughly the other way each time.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="randomness">How many degrees a swing may stray from the opposite of the last.</param>
        public Tween Shake(float duration, Vector3 strength, int vibrato = 10, float randomness = 90)
        {
            var swings = new Vector3[Math.Max(2, (int)(vibrato * duration)) + 1];
            var direction = strength;
            for (int i = 1; i < swings.Length - 1; i++)
            {
                swings[i] = direction * (1 - (i - 1f) / (swings.Length - 1));
                direction = Vector3.Transform(-direction, Angles.ToRotation(new Vector3(0, 0, Rng.Range(-randomness, randomness))));
            }

            return new ValueTween<Vector3>(() => transform.LocalPosition, value => transform.LocalPosition = value, duration, Swing)
                .Eased(Ease.Linear).OwnedBy(transform);

            Vector3 Swing(Vector3 rest, float t)
            {
                float position = t * (swings.Length - 1);
                int from = Math.Clamp((int)position, 0, swings.Length - 2);
                return rest + Vector3.Lerp(swings[from], swings[from + 1], Ease.OutQuad.At(position - from));
            }
        }

        public void KillTweens() => Tween.KillAllOf(transform);
    }

    static Vector3 AlongPath(Vector3 start, IReadOnlyList<Vector3> points, float t)
    {
        float length = 0;
        for (int i = 0; i < points.Count; i++)
            length += Vector3.Distance(i == 0 ? start : points[i - 1], points[i]);

        float left = length * t;
        for (int i = 0; i < points.Count; i++)
        {
            float leg = Vector3.Distance(start, points[i]);
            if (t < 1 && left < leg)
                return Vector3.Lerp(start, points[i], leg > 0 ? left / leg : 0);
            (start, left) = (points[i], left - leg);
        }

        return start;
    }
}
