using UI.G501_encourage;

namespace ProjectApp;

/// <summary>A word of praise that pops up over the board. Its argument names the picture; without one it says "go".</summary>
public sealed class EncourageUI(EncourageUICtrl ctrl) : Page<EncourageUICtrl, com_encourage>(ctrl)
{
    public const string URL_PATH = "ui://G501_encourage/";

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("G501_encourage", "com_encourage", UILayerType.Animation);

    protected override void OnOpen(object? args)
    {
        if (args is not string picture)
        {
            picture = "go";
            AudioMgr.Instance.PlayDynamicEffect("readygo");
        }

        ui.gld_img.Url = URL_PATH + picture;
        ui.tra_encourage.Play(() => ctrl.CloseUI());
    }
}
