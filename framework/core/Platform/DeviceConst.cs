/*
 * Reads device, graphics and network facts from Device at each access, so two reads of the network
 * state can differ. Only the main thread is remembered, for IsRunInMainThread to compare with.
 */
using System.Threading;

namespace Velkor;

/// <summary>Device, graphics and network facts. Its first use must be on the main thread.</summary>
public static class DeviceConst
{
    /// <summary>
    /// Runs when a member is first used and records the thread that does so. A worker thread coming
    /// first would be taken for the main thread until the program ends.
    /// </summary>
    static DeviceConst() => EngineMainThread = Thread.CurrentThread;

    public static Thread EngineMainThread { get; }

    public static bool IsRunInMainThread => Thread.CurrentThread == EngineMainThread;

    public static string DeviceIdentifier => Device.UniqueId;

    public static string DeviceModel => Device.Model;

    public static bool IsSupportsInstancing => Device.Graphics.SupportsInstancing;

    public static string GraphicsDeviceName => Device.Graphics.Name;

    public static GraphicsApi GraphicsDeviceType => Device.Graphics.Api;

    /// <summary>
    /// Tests the API in use: under OpenGLES3, IsSupportOpenGLES2 is false.
    /// </summary>
    public static bool IsSupportOpenGLES3 => GraphicsDeviceType == GraphicsApi.OpenGLES3;

    public static bool IsSupportOpenGLES2 => GraphicsDeviceType == GraphicsApi.OpenGLES2;

    public static bool IsCanNetAvailable => Device.Reachability != Reachability.None;

    public static bool IsCarrierDataNetwork => Device.Reachability == Reachability.CarrierNetwork;

    public static bool IsLocalAreaNetwork => Device.Reachability == Reachability.LocalNetwork;

    /// <summary>Recognises an emulator by the name of its virtual graphics device.</summary>
    public static bool IsAndroidSimulator => GraphicsDeviceName.Contains("MuMu", StringComparison.Ordinal);
}
