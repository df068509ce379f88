/*
 * Creates the application object when Instance is first read, and takes it through start-up. Init
 * notes whether this is the first run. Enable then installs the channel, prepares the constants,
 * applies engine and display settings, registers and starts the managers, and enters the game. The
 * two display modes live in the preferences: start-up reads and applies them, while their property
 * setters save and apply a new choice.
 */
using System.Collections;
using Mm.Scripts.UI.Common;
using VelkorPlugin;

namespace ProjectApp;

/// <summary>Fixes the order of start-up, and keeps the two display modes.</summary>
public sealed class ProjectApplication : VApplication
{
    const string NewInstallKey = "isNewInstall";
    const string HDModeKey = "Application_isHDMode";
    const string HFRModeKey = "Application_isHFRMode";

    static ProjectApplication? m_instance;

    bool isHDMode;
    bool isHFRMode;

    /// <summary>Null once the application has quit and its object is gone.</summary>
    public static ProjectApplication? Instance => m_instance ??= IsAppQuit ? null : Create();

    /// <summary>True throughout the first run on this device.</summary>
    public bool isNewInstall { get; private set; }

    /// <summary>High definition.</summary>
    [Transient]
    public bool IsHDMode
    {
        get => isHDMode;
        set
        {
            // Saved as well as applied, so that InitHDMode finds the choice at the next start.
            PrefsUtil.WriteBool(HDModeKey, value);
            SetHighDefinitionMode(value);
        }
    }

    /// <summary>High frame rate.</summary>
    [Transient]
    public bool IsHFRMode
    {
        get => isHFRMode;
        set
        {
            PrefsUtil.WriteBool(HFRModeKey, value);
            SetHighFrameRateMode(value);
        }
    }

    public override void Init()
    {
        base.Init();
        // Has to be read before the key is written below, because from then on HasKey is true and
        // a first run could no longer be told apart.
        isNewInstall = !PrefsUtil.HasKey(NewInstallKey);
        if (isNewInstall)
            PrefsUtil.WriteInt(NewInstallKey, 1);
        Owner.Add<IntersitalCD>();
    }

    public override void Enable()
    {
        base.Enable();
        Channel.Init(new AndroidChannel());

        AppConst.Init();
        ABPakConst.Init();
        ColorConst.Init();
        // Reads values from AppConst, so it follows AppConst.Init; InitSettingMode comes after it
        // because the saved frame-rate mode replaces the target set here.
        InitEngineSetting();
        InitSettingMode();

        AppBaseRegister.Register();
        AppRegister.Register();
        GlobalMgr.Instance.StartUp();
        AppConst.AfterInit();
        NetConst.AfterInit();
        MmCanvas.Create();

        LogUtil.Log("[Application]StartUpGameMain");
        if (IsRestart)
            GameMgr.Instance.EnterMain();
        else
            GameMgr.Instance.InitialMain();
    }

    public void InitSettingMode()
    {
        InitHDMode();
        InitHFRMode();
    }

    public void SetScreenResolution(float width, float height, bool isFullScreen) =>
        StartRoutine(OnSetScreenResolution(width, height, isFullScreen));

    /// <summary>
    /// Drops the reference, so that the next read of Instance creates a new object, or gives null
    /// during a quit, instead of returning the destroyed one.
    /// </summary>
    protected override void OnDestroy() => m_instance = null;

    static ProjectApplication Create()
    {
        AppObjConst.ApplicationGo = new SceneObject(AppObjConst.ApplicationGoName) { SurvivesSceneLoads = true };
        return AppObjConst.ApplicationGo.Add<ProjectApplication>();
    }

    static void InitEngineSetting()
    {
        Log.Enabled = AppConst.IsEnabledEngineDebugLog;
        Log.MinimumLevel = LogLevel.Info;

        var settings = Application.Settings;
        settings.RunInBackground = AppConst.IsRunInBG;
        settings.KeepScreenAwake = true;
        settings.VerticalSyncCount = 0;
        settings.DetailBias = 1;
        settings.AntiAliasing = AppConst.AntiAliasing;
        settings.TargetFrameRate = AppConst.FrameRate;
        AppConst.UpdateFrameRate();
    }

    static IEnumerator OnSetScreenResolution(float width, float height, bool isFullScreen)
    {
        yield return Wait.EndOfFrame;

        // Both passes use this one array, so the cameras disabled before the change are the ones
        // enabled a frame later. The casts drop fractions: a width of 1079.8 becomes 1079.
        var cameras = Camera.All;
        Array.ForEach(cameras, camera => camera.Enabled = false);
        Application.Settings.Resolution = ((int)width, (int)height, isFullScreen);
        yield return Wait.EndOfFrame;

        Array.ForEach(cameras, camera => camera.Enabled = true);
    }

    /// <summary>
    /// A device without a stored choice starts in high definition; the frame rate below likewise
    /// defaults to high.
    /// </summary>
    void InitHDMode() => SetHighDefinitionMode(PrefsUtil.ReadBool(HDModeKey, true));

    void InitHFRMode() => SetHighFrameRateMode(PrefsUtil.ReadBool(HFRModeKey, true));

    void SetHighDefinitionMode(bool isHDMode)
    {
        this.isHDMode = isHDMode;
        var raw = ScreenConst.RawResolution;
        // Scales when high definition is off, or when both sides of the screen exceed their
        // maximum; one long side is not enough. It starts from the raw size, so repeated calls do
        // not shrink the result further.
        if (!isHDMode || raw is { X: > ScreenConst.MaxWidth, Y: > ScreenConst.MaxHeight })
            ScreenConst.CurrResolution = raw * AppConst.HDViewScale;
        SetScreenResolution(ScreenConst.CurrResolution.X, ScreenConst.CurrResolution.Y, isFullScreen: true);
    }

    void SetHighFrameRateMode(bool isHFRMode)
    {
        this.isHFRMode = isHFRMode;
        Application.Settings.TargetFrameRate = isHFRMode ? AppConst.HighFrameRate : AppConst.FrameRate;
        // Runs after each change of the target, here and in InitEngineSetting, so that AppConst
        // can follow the new rate.
        AppConst.UpdateFrameRate();
    }
}
