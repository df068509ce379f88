using Lumo;

namespace ProjectApp;

/// <summary>One button of a dialog whose controller is a <typeparamref name="T"/>. Without a callback it closes the dialog.</summary>
public sealed class BtnData<T>(string? title, Action<T>? cb) where T : BaseUICtrl
{
    public string? title = title;
    public string? icon;
    public int style = BtnData.PlainStyle;
    public Action<T>? cb = cb ?? (static ctrl => ctrl.CloseUI());

    public static BtnData<T> NormalBtn(Action<T>? cb, string? title) => new(title, cb);

    /// <summary>The callback runs only after a rewarded video; until then the dialog stays as it is.</summary>
    /// <param name="param">The reason for the video, for analytics.</param>
    public static BtnData<T> VideoBtn(Action<T>? cb, string? title, string? param = null)
    {
        return new(title, ShowVideo) { icon = BtnData.VideoIcon, style = BtnData.VideoStyle };

        void ShowVideo(T ctrl) => ChannelMgr.Instance.ShowMMVideoAd(isRewarded =>
        {
            if (!isRewarded || cb is null)
                return;
            PropLimitCtrl.instance.addPropUseCount();
            cb(ctrl);
        }, param);
    }

    public void ApplyTo(T ctrl, Button? button)
    {
        if (button is null)
            return;
        (button.Icon, button.Title, button.Style) = (icon, title, style);
        button.Tapped.Add(() => cb?.Invoke(ctrl));
    }
}

public static class BtnData
{
    public const int PlainStyle = 0;
    public const int VideoStyle = 1;
    public const string VideoIcon = "ui://A000_common/icon_btn_video";
}
