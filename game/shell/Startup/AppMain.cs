/*
 * Fills the framework's static values before initialising the application; with no application
 * after a quit, that last step is skipped.
 */
namespace ProjectApp;

public static class AppMain
{
    public static void Main()
    {
        LogUtil.LogFormat("[AppMain]Main Time:{0}", Time.UnscaledElapsed);
        AppInfoRedirection.RedirectionStaticField();
        AppRedirection.AppConst_Redirection();
        if (ProjectApplication.Instance is { } application)
            App.InitApplication(application);
    }
}
