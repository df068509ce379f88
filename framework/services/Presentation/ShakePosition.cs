/*
 * Plays a positional shake as a routine. Shake starts Run unless one is still going or no curve
 * data is set. Run remembers the resting position, offsets the object from it each frame and
 * finally restores it.
 */
using System.Collections;
using VelkorPlugin;

namespace Velkor;

/// <summary>Moves its object along a curve in one direction, and puts it back.</summary>
public sealed class ShakePosition : Behaviour
{
    public ShakePositionData? shakeData;

    /// <summary>In the object's own space.</summary>
    public Vector3 direction = Vector3.UnitX;

    /// <summary>Seconds.</summary>
    public float duration = 0.5f;

    public float magnitude = 0.5f;

    Routine? shake;

    public bool isInShake => shake is { IsDone: false };

    public void Shake()
    {
        if (!isInShake && shakeData is not null)
            shake = StartRoutine(Run(shakeData));
    }

    IEnumerator Run(ShakePositionData data)
    {
        var rest = Transform.LocalPosition;
        var axis = Transform.DirectionToWorld(direction);
        for (float elapsed = 0; elapsed <= duration;)
        {
            // Time is added before the curve is read, so the last step can pass 1: with a duration
            // of 0.5, 0.49 may become 0.51, which evaluates at 1.02.
            elapsed += Time.Delta;
            Transform.LocalPosition = rest + axis * data.shakeCurve.Evaluate(elapsed / duration) * magnitude;
            yield return YieldConst.WaitForEndOfFrame;
        }

        // The curve need not end at zero, so the rest position is written back explicitly.
        Transform.LocalPosition = rest;
    }
}
