using Mm.Scripts.Config;
using ProjectApp;
using VelkorPlugin;

/// <summary>The game's entry. The whole start-up, as far as entering the first scene, runs inside <see cref="Main"/>.</summary>
public static class MainLauncher
{
    public static void Main()
    {
        EngineLauncher.EnterAppMainFunc = InvokeAppMain;
        new SceneObject(AppObjConst.LauncherGoName).Add<EngineLauncher>();
        MmConfig.InitConfig();
    }

    public static void InvokeAppMain() => AppMain.Main();
}
