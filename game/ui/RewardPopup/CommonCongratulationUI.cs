/*
 * Fills a popup from a CommonCongratulateData, plays it in and takes taps only once it stands. The
 * controller makes a new view for each request; OnOpenBefore fills the widgets, OnOpen plays the
 * opening transition, and the end of the close animation calls the controller for the next waiting
 * request. The abstract class holds the behaviour and reaches its widgets through properties,
 * which the sealed subclass maps to the generated component.
 */
using Lumo;
using UI.MM203_congratulation;

namespace ProjectApp;

/// <summary>The popup that follows a gain: a picture, the amount and up to three buttons.</summary>
public abstract class CommonCongratulationUI(CommonCongratulationUICtrl ctrl)
    : Page<CommonCongratulationUICtrl, com_congratulation>(ctrl)
{
    const string DefaultSound = "prize_popup";

    public abstract Button btn_first { get; }
    public abstract Button btn_second { get; }
    public abstract Button btn_close { get; }
    public abstract TextField text_reward { get; }
    protected abstract TextField text_title { get; }
    protected abstract Loader gld_reward { get; }
    protected abstract Loader gld_icon { get; }
    protected abstract Transition tra_open { get; }

    /// <summary>Once the popup stands, a new picture arrives with a bounce.</summary>
    public void SetRewardUrl(string? url)
    {
        // An empty address returns early, so it neither clears the picture nor plays the bounce.
        if (string.IsNullOrEmpty(url))
            return;
        gld_reward.Url = url;
        if (!tra_open.IsPlaying && ui.t1.IsPlaying)
            ui.t2.Play();
    }

    public void SetRewardText(string? text) => text_reward.Text = text;

    public void SetRewardColor(Color color) => text_reward.Color = color;

    public void SetIconUrl(string? url)
    {
        if (!string.IsNullOrEmpty(url))
            gld_icon.Url = url;
    }

    public void SetTitleText(string? title)
    {
        if (!string.IsNullOrEmpty(title))
            text_title.Text = title;
    }

    /// <summary>The middle of the reward's picture, in the root's coordinates.</summary>
    public Vector2 GetChestPos() => gld_reward.GetUIPos().XY();

    protected override void SetUIInfo(UIInfo uiInfo)
    {
        uiInfo.Show("MM203_congratulation", "com_congratulation", UILayerType.Animation);
        uiInfo.isNeedUIMask = uiInfo.isClosetWorldRaycast = true;
    }

    protected override void OnOpenBefore(object? args)
    {
        // The controller's OpenUI has already rejected null and other types, so the cast relies on
        // requests coming through its queue.
        var data = (CommonCongratulateData)args!;
        SetUp(btn_first, data.firstBtnData);
        SetUp(btn_second, data.secondBtnData);
        SetUp(btn_close, data.closeBtnData);
        // Index 1 is chosen when there is a second button and 0 when there is none; a component
        // without this controller is left as it is.
        ui.FindController("cont_choices")?.Index = data.secondBtnData is null ? 0 : 1;

        SetRewardUrl(data.rewardUrl);
        SetRewardText(data.rewardNumber);
        SetRewardColor(data.textColor);
        SetIconUrl(data.iconUrl);
        SetTitleText(data.title);

        // The default is written back into the request's own data object, so its sender sees the
        // filled-in name too.
        if (string.IsNullOrEmpty(data.sfxName))
            data.sfxName = DefaultSound;
        AudioMgr.Instance.PlayDynamicEffect(data.sfxName);
        // Comes last, so that the callback finds a filled popup and can change what was set above,
        // for example with DelaySecondButton.
        data.openCb?.Invoke(ctrl);
    }

    protected override void OnOpen(object? args)
    {
        // The buttons ignore taps until the opening transition ends; t1 starts only then, and
        // SetRewardUrl reads it as the sign that the popup stands.
        TakeTaps(false);
        tra_open.Play(() =>
        {
            TakeTaps(true);
            ui.t1.Play();
        });
    }

    protected override void OnClose()
    {
        // SetUIInfo leaves this flag alone because tra_open does the opening; it is raised here
        // for the closing.
        uiInfo.isNeedUIAnimation = true;
        tra_open.Stop();
        TakeTaps(false);
    }

    protected override void OnCloseUIAnimEnd() => ctrl.OpenNext();

    void SetUp(Button button, BtnData<CommonCongratulationUICtrl>? data)
    {
        // The button is shown or hidden in either case, but ApplyTo runs only when there is data.
        button.Visible = data is not null;
        data?.ApplyTo(ctrl, button);
    }

    void TakeTaps(bool takes) => btn_first.Opaque = btn_second.Opaque = btn_close.Opaque = takes;
}

/// <summary>
/// Page turns this class name into the uiName CommonCongratulationUI, so the suffix UIRealize must
/// stay.
/// </summary>
public sealed class CommonCongratulationUIRealize(CommonCongratulationUICtrl ctrl) : CommonCongratulationUI(ctrl)
{
    public override Button btn_first => ui.btn_first;
    public override Button btn_second => ui.btn_second;
    public override Button btn_close => ui.btn_close;
    public override TextField text_reward => ui.text_content.text_coin;
    protected override TextField text_title => ui.text_title;
    protected override Loader gld_reward => ui.gld_reward;
    protected override Loader gld_icon => ui.text_content.gld_icon;
    protected override Transition tra_open => ui.tra_open;
}
