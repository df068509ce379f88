namespace Tallyon.Host;

static class Analytics
{
    public static void Register(HostMethods methods)
    {
        methods.AddLogged("onEvent", "onEventParam", "onEventValue", "onFBEvent", "onAppsFlyerEvent");
        methods.AddLogged("setPlayerLevel", "startLevel", "finishLevel", "failLevel");

        // The user id is half of a login, and stays out of the log.
        methods.Add("sendUID", (string _) => Log.Info("[Host]sendUID"));
        methods.Add("onProfileSignIn", (string _) => Log.Info("[Host]onProfileSignIn"));

        // No advertisement led to this installation.
        methods.AddFact("getAdWords", "");
        methods.AddLogged("clearAdWords");
    }
}
