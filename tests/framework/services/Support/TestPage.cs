/*
 * Every hook except SetUIInfo leaves a short name in the trace or passes one to Hook, so a test
 * can check the order of hooks or act in the middle of one. The nested controller forwards OpenUI
 * and CloseUI to the page, and does nothing until the constructor has set its Page.
 */
using Lumo;

namespace Velkor.Tests;

/// <summary>A page that writes its hooks into the application's trace.</summary>
sealed class TestPage : BaseUI
{
    public TestPage(string item = "dialog", Action<UIInfo>? configure = null) : base(new Controller())
    {
        // uiName keeps the item's name even if configure, which runs last, changes
        // uiInfo.assetName.
        uiName = uiInfo.assetName = item;
        ((Controller)baseUICtrl).Page = this;
        configure?.Invoke(uiInfo);
    }

    /// <summary>Runs inside each hook, with the hook's name.</summary>
    public Action<string>? Hook { get; set; }

    public int Taps { get; private set; }

    public int Ticks { get; private set; }

    /// <summary>
    /// Single throws unless the bound item holds exactly one button.
    /// </summary>
    public Button Button => baseUI.Descendants().OfType<Button>().Single();

    public override void Update()
    {
        Ticks++;
        Hook?.Invoke("tick");
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.packageName = "pages";

    protected override void OnBind()
    {
        // The captured local makes this a different handler at every bind.
        int step = 1;
        // If two binds left their handlers on one button, a single tap would raise Taps by 2.
        Button.Tapped.Add(() => Taps += step);
        Note("bind");
    }

    protected override void OnOpenBefore(object? args) => Note("before");

    protected override void AddListener() => Note("listen");

    protected override void OnOpen(object? args) => Note($"open{args}");

    protected override void OnOpenUIAnimEnd() => Note("opened");

    protected override void RemoveListener() => Note("unlisten");

    protected override void OnClose() => Note("close");

    protected override void OnCloseUIAnimEnd() => Note("closed");

    protected override void OnDestroy() => Note("destroy");

    void Note(string hook)
    {
        TestApp.Trace.Add(hook);
        Hook?.Invoke(hook);
    }

    sealed class Controller : BaseUICtrl
    {
        public BaseUI? Page { get; set; }

        public override void OpenUI(object? args) => Page?.Open(args);

        public override void CloseUI(object? args) => Page?.Close();
    }
}
