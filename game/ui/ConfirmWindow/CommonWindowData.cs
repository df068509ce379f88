namespace ProjectApp;

public sealed class CommonWindowData
{
    public string? title;
    public string? content;
    public bool isShowClose = true;
    public Action<CommonWindowUICtrl>? openCb;
    public BtnData<CommonWindowUICtrl>? positiveBtnData;

    /// <summary>With it the window has two buttons side by side, without it one.</summary>
    public BtnData<CommonWindowUICtrl>? negativeBtnData;
}
