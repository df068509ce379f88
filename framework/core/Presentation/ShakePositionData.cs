namespace VelkorPlugin;

public sealed class ShakePositionData : DataAsset
{
    public AnimationCurve shakeCurve = new(new CurveKey(0, 0), new CurveKey(1, 1));
}
