using VelkorPlugin;

namespace Velkor;

/// <summary>Switches the log from the settings, reports the device, and adds the debug overlays that the settings ask for.</summary>
public sealed class AssistDebugMgr : BaseMonoMgr<AssistDebugMgr>
{
    public override void Init()
    {
        base.Init();
        EnableDebugLog();
        PrintDeviceInfo();
        AssistSetting();
    }

    public void EnableDebugLog() => LogUtil.EnableLog(AppConst.IsEnabledDebugLog, value => SerializeUtil.ToJson(value));

    public void PrintDeviceInfo() => LogUtil.Log(
        $"""
        [AssistDebugMgr]DeviceInfo
        CPU硬件:{Device.ProcessorType}
        CPU核心数量:{Device.ProcessorCount}
        CPU频率:{Device.ProcessorMegahertz}MHz
        GPU硬件:{DeviceConst.GraphicsDeviceName}
        GPU渲染模式:{DeviceConst.GraphicsDeviceType}
        系统内存:{Device.MemoryMegabytes}MB
        屏幕分辨率:{Screen.Width}x{Screen.Height}
        是否是小端字节序:{NetConst.IsLittleEndian}
        电池电量:{Device.Battery.Level}
        电池状态:{Device.Battery.Status}
        """);

    public void AssistSetting()
    {
        SetAssistConsole();
        SetAssistAppProfiler();
    }

    public void SetAssistConsole()
    {
        if (!AppConst.IsDebugMode || !AppConst.IsEnableAssistAppConsole)
            return;

        LogUtil.Log("[AssistDebugMgr]Init AssistConsole");
        new SceneObject("AssistConsole", Transform).Add<AssistAppConsole>();
    }

    public void SetAssistAppProfiler()
    {
        if (!AppConst.IsDebugMode || !AppConst.IsEnableGUI || !AppConst.IsEnableAssistAppProfiler)
            return;

        LogUtil.Log("[AssistDebugMgr]Init AssistAppProfiler");
        new SceneObject("AssistAppProfiler", Transform) { Layer = LayerMaskConst.UI }.Add<AssistAppProfiler>();
    }
}
