namespace Velkor;

/// <summary>The world and the pages are filmed far apart, so that neither camera ever sees the other's objects.</summary>
public static class CameraConst
{
    public const int MainDepth = 0;
    public const int UICameraDepth = 10;
    public const float CameraZPos = 0;
    public const float CameraPosValue = 100;
    public const float UICameraPosValue = 10000;

    public static readonly Vector3 MainCameraPos = new(CameraPosValue, CameraPosValue, CameraZPos);
    public static readonly Vector3 UICameraPos = new(UICameraPosValue, UICameraPosValue, CameraZPos);
}
