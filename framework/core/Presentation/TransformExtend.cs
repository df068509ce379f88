using Quarn.UI;

namespace Velkor;

/// <summary>Sets one component of a position, scale or rotation. Angles are in degrees.</summary>
public static class TransformExtend
{
    public static void SetPostionX(this Transform tran, float x) => tran.Position = tran.Position with { X = x };

    public static void SetPostionY(this Transform tran, float y) => tran.Position = tran.Position with { Y = y };

    public static void SetPostionZ(this Transform tran, float z) => tran.Position = tran.Position with { Z = z };

    public static void SetLocalPostionX(this Transform tran, float x) => tran.LocalPosition = tran.LocalPosition with { X = x };

    public static void SetLocalPostionY(this Transform tran, float y) => tran.LocalPosition = tran.LocalPosition with { Y = y };

    public static void SetLocalPostionZ(this Transform tran, float z) => tran.LocalPosition = tran.LocalPosition with { Z = z };

    public static void SetLocalScaleX(this Transform tran, float x) => tran.LocalScale = tran.LocalScale with { X = x };

    public static void SetLocalScaleY(this Transform tran, float y) => tran.LocalScale = tran.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this Transform tran, float z) => tran.LocalScale = tran.LocalScale with { Z = z };

    public static void SetLocalEulerAngleX(this Transform tran, float x) =>
        tran.LocalEulerAngles = tran.LocalEulerAngles with { X = WithinOneTurn(x) };

    public static void SetLocalEulerAngleY(this Transform tran, float y) =>
        tran.LocalEulerAngles = tran.LocalEulerAngles with { Y = WithinOneTurn(y) };

    public static void SetLocalEulerAngleZ(this Transform tran, float z) =>
        tran.LocalEulerAngles = tran.LocalEulerAngles with { Z = WithinOneTurn(z) };

    public static void SetEulerAngleX(this Transform tran, float x) => tran.EulerAngles = tran.EulerAngles with { X = x };

    public static void SetEulerAngleY(this Transform tran, float y) => tran.EulerAngles = tran.EulerAngles with { Y = y };

    public static void SetEulerAngleZ(this Transform tran, float z) => tran.EulerAngles = tran.EulerAngles with { Z = z };

    public static void SetPositionAndRotation(Transform tran, Vector3 position, Quaternion rotation) =>
        tran.SetPositionAndRotation(position, rotation);

    public static void SetColorAlpha(this Graphic graphic, float a) => graphic.Alpha = a;

    /// <summary>Into [0, 360]: whole turns give 360 when positive and 0 otherwise, as does an angle that is not finite.</summary>
    static float WithinOneTurn(float angle) => (angle % 360) switch
    {
        > 0 and var rest => rest,
        < 0 and var rest => rest + 360,
        0 when angle > 0 => 360,
        _ => 0,
    };
}
