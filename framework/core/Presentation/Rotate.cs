/// <summary>Spins its object about the vertical axis.</summary>
public sealed class Rotate : Behaviour
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnFirstFrame() => angle = Transform.EulerAngles;

    protected override void OnUpdate()
    {
        angle.Y += DegreesPerSecond * Time.Delta;
        Transform.EulerAngles = angle;
    }
}
