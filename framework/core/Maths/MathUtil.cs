namespace Velkor;

/// <summary>Rounding, comparison, angles and movement. Angles are in degrees unless their name says otherwise.</summary>
public static partial class MathUtil
{
    public const float PI = MathF.PI;
    public const float ONE_DIV_PI = 0.31830987f;
    public const float COS_15 = 0.9659258f;
    public const float COS_20 = 0.9396926f;
    public const float COS_30 = 0.8660254f;
    public const float COS_35 = 0.81915206f;
    public const float COS_45 = 0.70710677f;
    public const float COS_60 = 0.49999997f;
    public const float COS_75 = 0.25881907f;
    public const float EPSILON = 0.001f;

    public static readonly Vector3 AxisX = new(1, 0, 0);
    public static readonly Vector3 AxisY = new(0, 1, 0);
    public static readonly Vector3 AxisZ = new(0, 0, 1);
    public static readonly Vector3 XYZ1 = Vector3.One;
    public static readonly Vector2 AxisX2D = new(1, 0);
    public static readonly Vector2 AxisY2D = new(0, 1);

    /// <summary>Rounds to that many decimals; halves go towards plus infinity.</summary>
    public static float RoundChina(float value, int digit)
    {
        float factor = MathF.Pow(10, digit);
        return MathF.Floor(value * factor + 0.5f) / factor;
    }

    public static int RoundChinaToInt(float value) => (int)RoundChina(value, 0);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int ClampMinMax(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    /// <summary>Equal but for the rounding errors of single precision.</summary>
    public static bool Approximately(float a, float b) => Math.Abs(a - b) <= 1e-6f * Math.Max(Math.Abs(a), Math.Abs(b));

    public static bool IsEqualFloat(float a, float b) => Math.Abs(a - b) < EPSILON;

    public static bool IsEqualFloatRaw(float a, float b) => Math.Abs(a - b) < 0.05f;

    public static string FloatToF1String(float value) => value.ToString("f1");

    public static bool IsEvenNumber(int value) => int.IsEvenInteger(value);

    public static float AngleToRadian(float angle) => float.DegreesToRadians(angle);

    public static float RadianToAngle(float radian) => float.RadiansToDegrees(radian);

    public static float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);

    public static float DistancePow(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    public static float DistancePow(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b);

    /// <summary>The slope of the line in the XY plane, from −90 to 90 whichever way it points.</summary>
    public static float GetAngle(Vector3 form, Vector3 to) => MathF.Atan((to.Y - form.Y) / (to.X - form.X)) * 180 * ONE_DIV_PI;

    /// <summary>The angle between two vectors of the XY plane, negative when <paramref name="a"/> has the smaller x.</summary>
    public static float GetAngleByDot(Vector3 a, Vector3 b)
    {
        float cosine = Vector3.Dot(a, b) / (a.XY().Length() * b.XY().Length());
        float angle = RadianToAngle(MathF.Acos(Math.Clamp(cosine, -1, 1)));
        return a.X < b.X ? -angle : angle;
    }

    /// <summary>The nearest of ±X and ±Z; a tie goes to Z.</summary>
    public static Vector3 ApproximateDir(Vector3 dir) =>
        Math.Abs(dir.X) > Math.Abs(dir.Z) ? (dir.X > 0 ? AxisX : -AxisX) : (dir.Z > 0 ? AxisZ : -AxisZ);

    /// <summary>Scales the vector to length 1, unless it is zero, and answers the length that it had.</summary>
    public static float Normalize(ref Vector3 vec)
    {
        float length = vec.Length();
        if (length > 0)
            vec /= length;
        return length;
    }

    /// <summary>Where a move towards the target ends. It never overshoots.</summary>
    public static Vector3 TryToMoveToPosWithSpeed(Vector3 dest, Vector3 cur, float speed, float time) =>
        Vector3.Distance(cur, dest) > speed * time ? GetBetweenDistancePoint(cur, dest, speed * time) : dest;

    public static Vector3 OffsetToMoveToPosWithSpeed(Vector3 dest, Vector3 cur, float speed, float time) =>
        TryToMoveToPosWithSpeed(dest - cur, Vector3.Zero, speed, time);

    public static Vector3 GetBetweenPercentPoint(Vector3 start, Vector3 end, float percent) => Vector3.Lerp(start, end, percent);

    public static Vector3 GetBetweenDistancePoint(Vector3 start, Vector3 end, float distance)
    {
        var dir = end - start;
        Normalize(ref dir);
        return start + dir * distance;
    }

    public static float GetTime(Vector3 startPos, Vector3 endPos, float speed) => Vector3.Distance(startPos, endPos) / speed;

    public static float GetTime(float length1, float length2, float speed) => Math.Abs(length1 - length2) / speed;

    public static float GetTime(float distance, float speed) => distance / speed;
}
