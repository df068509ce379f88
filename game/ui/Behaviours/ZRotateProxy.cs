/// <summary>Keeps its object turning about the z axis.</summary>
public sealed class ZRotateProxy : Behaviour
{
    /// <summary>Degrees a second; below 0 is clockwise.</summary>
    public float speed = -80;

    public int dir = 1;

    protected override void OnUpdate() => Transform.LocalEulerAngles += new Vector3(0, 0, speed * dir * Time.Delta);
}
