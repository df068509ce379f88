/*
 * Registers what the game may ask about its package, device and network. Each answer is worked out
 * once, when Register runs, so a later change to the ids in memory does not reach the game through
 * these methods.
 */
namespace Tallyon.Host;

static class DeviceFacts
{
    public const string PackageName = "com.tallyon.rewards.block";

    public static void Register(HostMethods methods, HostMemory memory, bool debug)
    {
        var version = typeof(DeviceFacts).Assembly.GetName().Version!;
        methods.AddFact("pg", PackageName);
        methods.AddFact("ver", version.ToString(3));
        // Version 1.2.3 gives 10203. Minor and build must stay below 100 for codes to keep their
        // order: 1.2.100 would equal 1.3.0.
        methods.AddFact("ver_code", version.Major * 10_000 + version.Minor * 100 + version.Build);
        methods.AddFact("debug", debug);
        methods.AddFact("channel", "desktop");
        methods.AddFact("hash", "");

        methods.AddFact("aid", memory.AdvertisingId);
        methods.AddFact("umid", memory.InstallId);
        methods.AddFact("idfa", "");
        methods.AddFact("imsi", "");

        methods.AddFact("lang", "en-US");
        methods.AddFact("getCountry", "US");
        methods.AddFact("dev_fac", Device.Kind);
        methods.AddFact("dev_model", Device.Model);
        methods.AddFact("os_ver", Environment.OSVersion.Version.ToString(2));
        methods.AddFact("sdk_int", 29);
        methods.AddFact("isRoot", false);
        methods.AddFact("isProxy", false);
        methods.AddFact("isVPN", false);

        // A server on this computer is in reach with no network at all, so the game is left to try and see.
        methods.AddFact("isNetworkAvailable", true);
        methods.AddFact("network", "wifi");

        // PhoneHost.Vibrate calls the vibrate entry by its prefixed name, and would throw if it
        // were not registered.
        methods.AddLogged("directorInitSuccess", "vibrate", "virateCancel");
    }
}
