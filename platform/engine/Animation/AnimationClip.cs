namespace Quarn;

public enum AnimatedProperty { X, Y, Rotation, Scale, Alpha }

/// <param name="Length">In seconds.</param>
public sealed record AnimationClip(string Name, float Length, bool Loops = false, params AnimationTrack[] Tracks);

/// <summary>Drives one property with a curve over seconds. Alpha is that of the target's sprite renderer.</summary>
/// <param name="Target">The path of a descendant of the animator's object; empty for that object itself.</param>
public sealed record AnimationTrack(string Target, AnimatedProperty Property, AnimationCurve Curve)
{
    internal void Apply(Transform target, float time)
    {
        float value = Curve.Evaluate(time);
        switch (Property)
        {
            case AnimatedProperty.X:
                target.LocalPosition = target.LocalPosition with { X = value };
                break;
            case AnimatedProperty.Y:
                target.LocalPosition = target.LocalPosition with { Y = value };
                break;
            case AnimatedProperty.Rotation:
                target.LocalEulerAngles = target.LocalEulerAngles with { Z = value };
                break;
            case AnimatedProperty.Scale:
                target.LocalScale = new Vector3(value, value, 1);
                break;
            case AnimatedProperty.Alpha when target.Owner.Get<SpriteRenderer>() is { } sprite:
                sprite.Color = sprite.Color with { A = value };
                break;
        }
    }
}
