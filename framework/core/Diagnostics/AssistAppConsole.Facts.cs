using Velkor;

namespace VelkorPlugin;

// The tabs that tell about the device and the program.
public sealed partial class AssistAppConsole
{
    static void MemoryTab(ImmediateLayout gui)
    {
        var memory = MemoryUse.Measure();
        gui.Heading("Memory Information");
        gui.Label($"总内存：{memory.Reserved >> 20}MB");
        gui.Label($"已占用内存：{memory.Allocated >> 20}MB");
        gui.Label($"空闲中内存：{memory.Unallocated >> 20}MB");
        gui.Label($"总堆内存：{memory.HeapSize >> 20}MB");
        gui.Label($"已占用堆内存：{memory.HeapUsed >> 20}MB");
        gui.Row(36, 1, 1);
        if (gui.Button("卸载未使用的资源"))
            Resources.UnloadUnused();
        if (gui.Button("使用GC垃圾回收"))
            GC.Collect();
    }

    void SystemTab(ImmediateLayout gui)
    {
        var graphics = Device.Graphics;
        gui.Heading("System Information");
        _scrollSystemView = gui.ScrollBox(_scrollSystemView, gui.HeightLeft, () =>
        {
            gui.Label($"操作系统：{Device.OperatingSystem}");
            gui.Label($"系统内存：{Device.MemoryMegabytes}MB");
            gui.Label($"处理器：{Device.ProcessorType}");
            gui.Label($"处理器数量：{Device.ProcessorCount}");
            gui.Label($"显卡：{graphics.Name}");
            gui.Label($"显卡类型：{graphics.Api}");
            gui.Label($"显存：{graphics.MemoryMegabytes}MB");
            gui.Label($"显卡标识：{graphics.Id}");
            gui.Label($"显卡供应商：{graphics.Vendor}");
            gui.Label($"显卡供应商标识码：{graphics.VendorId}");
            gui.Label($"设备模式：{Device.Model}");
            gui.Label($"设备名称：{Device.Name}");
            gui.Label($"设备类型：{Device.Kind}");
            gui.Label($"设备标识：{Device.UniqueId}");
        });
    }

    static void ScreenTab(ImmediateLayout gui)
    {
        var (width, height, isFullScreen) = Application.Settings.Resolution ?? (Screen.Width, Screen.Height, false);
        gui.Heading("Screen Information");
        gui.Label($"DPI：{Screen.Dpi}");
        gui.Label($"分辨率：{width} x {height}");
        gui.Label($"屏幕窗口分辨率: {Screen.Width}x{Screen.Height}");
        if (gui.Button("全屏", 36))
            Application.Settings.Resolution = (width, height, !isFullScreen);
    }

    static void QualityTab(ImmediateLayout gui)
    {
        var (settings, names) = (Application.Settings, RunSettings.QualityNames);
        string limit = settings.QualityLevel == 0 ? " [最低]" : settings.QualityLevel == names.Count - 1 ? " [最高]" : "";
        gui.Heading("Quality Information");
        gui.Label($"图形质量：{names[settings.QualityLevel]}{limit}");
        gui.Row(36, 1, 1);
        if (gui.Button("降低一级图形质量"))
            settings.QualityLevel--;
        if (gui.Button("提升一级图形质量"))
            settings.QualityLevel++;
    }

    static void EnvironmentTab(ImmediateLayout gui)
    {
        gui.Heading("Environment Information");
        gui.Label($"项目名称：{Application.ProductName}");
        gui.Label($"项目版本：{AppConst.PackageVersion}");
        gui.Label($"Quarn版本：{Application.Version}");
        gui.Label($"公司名称：{Application.CompanyName}");
        if (gui.Button("退出程序", 36))
            Application.Quit();
    }
}
