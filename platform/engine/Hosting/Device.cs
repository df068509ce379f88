/*
 * Reports facts about the machine, mostly straight from the .NET runtime. Graphics and Battery
 * come from the engine's System option, with fixed fallbacks when there is none, and Vibrate does
 * nothing without a host. Only UniqueId stores anything, through Prefs.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace Quarn;

public enum Reachability
{
    None,
    CarrierNetwork,
    LocalNetwork,
}

public enum BatteryStatus
{
    Unknown,
    Charging,
    Discharging,
    Full,
}

/// <param name="Level">From 0 to 1, or -1 where there is no battery.</param>
public readonly record struct Battery(float Level, BatteryStatus Status)
{
    public static readonly Battery None = new(-1, BatteryStatus.Unknown);
}

/// <summary>Facts about the machine. None of them tells who its owner is.</summary>
public static class Device
{
    const string IdKey = "Quarn_deviceId";

    /// <summary>Random, made on first use and kept in the data folder.</summary>
    public static string UniqueId
    {
        get
        {
            // An empty stored value counts as missing and leads to a new id.
            if (Prefs.GetString(IdKey) is { Length: > 0 } known)
                return known;

            string id = Guid.NewGuid().ToString("N");
            Prefs.SetString(IdKey, id);
            // Saved at once, so that the id just handed out is the one found on the next run.
            Prefs.Save();
            return id;
        }
    }

    public static string Kind => "Desktop";

    public static string Name => $"{SystemName} computer";

    public static string Model => $"{SystemName} {ProcessorType}";

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string ProcessorType => RuntimeInformation.ProcessArchitecture.ToString();

    public static int ProcessorCount => Environment.ProcessorCount;

    /// <summary>0 where the system does not tell.</summary>
    public static int ProcessorMegahertz
    {
        get
        {
            const string Kilohertz = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
            // The file gives kilohertz, so 3600000 becomes 3600. A missing file or text that is no
            // int gives 0.
            return File.Exists(Kilohertz) && int.TryParse(File.ReadAllText(Kilohertz), out int value) ? value / 1000 : 0;
        }
    }

    /// <summary>
    /// Shifting by 20 divides by 1,048,576. The figure is what the garbage collector may use, which
    /// a container's limit can hold below the installed memory.
    /// </summary>
    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public static GraphicsDevice Graphics => Engine.Current.Options.System?.Graphics ?? GraphicsDevice.Software;

    public static Battery Battery => Engine.Current.Options.System?.Battery ?? Battery.None;

    /// <summary>
    /// Any available network counts as LocalNetwork; it does not prove that the internet can be
    /// reached.
    /// </summary>
    public static Reachability Reachability =>
        NetworkInterface.GetIsNetworkAvailable() ? Reachability.LocalNetwork : Reachability.None;

    /// <summary>
    /// Written with System in front because the OperatingSystem property above hides the .NET
    /// class. Whatever is neither Windows nor macOS is called Linux.
    /// </summary>
    static string SystemName =>
        System.OperatingSystem.IsWindows() ? "Windows" : System.OperatingSystem.IsMacOS() ? "macOS" : "Linux";

    /// <param name="amplitude">From 1 to 255.</param>
    public static void Vibrate(long milliseconds = 400, int amplitude = 255) =>
        Engine.Current.Options.Host?.Vibrate(milliseconds, amplitude);
}
