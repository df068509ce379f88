namespace Velkor;

/// <summary>One motion at constant speed. Call it once a frame, with the motion's duration in seconds as the time.</summary>
public sealed class ConstantLerper
{
    float total;

    public Vector3 Lerp(Vector3 start, Vector3 end, float time) => Vector3.Lerp(start, end, Math.Clamp(Advance(time), 0, 1));

    /// <summary>Goes on past the end.</summary>
    public Vector3 LerpOverflow(Vector3 start, Vector3 end, float time) => Vector3.Lerp(start, end, Advance(time));

    float Advance(float time) => total += Time.Delta / time;
}
