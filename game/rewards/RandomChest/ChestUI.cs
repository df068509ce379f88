/*
 * Shows the chest popup, closed at first, and turns it into its reward. OnOpenBefore sets the
 * closed look; once a video has been rewarded, the controller calls one of the Show methods, which
 * writes its text and ends in Burst. Burst switches the page and sets IsOpened, the flag by which
 * the controller tells a paid chest from an unpaid one.
 */
using UI.G502_randomChest;

namespace ProjectApp;

/// <summary>A closed chest that bursts into what it holds.</summary>
public sealed class ChestUI(RandomChestUICtrl ctrl) : Page<RandomChestUICtrl, com_chest>(ctrl)
{
    /// <summary>
    /// Set by Burst and not cleared again in this class. OnClickGet drops a video's reward when it
    /// is true, so two videos started from one chest pay once.
    /// </summary>
    public bool IsOpened { get; private set; }

    /// <summary>The middle of the chest, in the root's coordinates.</summary>
    public Vector2 ChestPos => ui.icon_chest.GetUIPos().XY();

    public void ShowCredits(int coins)
    {
        ui.text_coin.Text = $"+{coins}";
        Burst(com_chest.Reward_chest);
    }

    public void ShowGpCard(float dollars)
    {
        // Fixed at two decimals, so 0.5 reads "+0.50".
        ui.text_coin.Text = $"+{dollars:0.00}";
        Burst(com_chest.Reward_gpcard);
    }

    public void ShowProp(string hint)
    {
        ui.text_hint.Text = hint;
        Burst(com_chest.Reward_prop);
    }

    /// <param name="onShown">Runs once the prop stands at its full size, before it flies to its button.</param>
    public void ProduceProp(string iconUrl, PropType type, Action onShown) => new PropFlight(type).Start(iconUrl, ChestPos, onShown);

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.ShowDialog("G502_randomChest", "com_chest");

    protected override void OnBind()
    {
        ui.btn_get.Tapped.Set(ctrl.OnClickGet);
        ui.btn_giveUp.Tapped.Set(ctrl.OnClickGiveUp);
    }

    protected override void OnOpenBefore(object? args)
    {
        AudioMgr.Instance.PlayDynamicEffect("prize_popup");
        // One reading of the switch picks both the closed page and the picture, so the two match.
        bool hasGifts = CommonGlobal.Instance.GiftSwitch;
        ui.cont_reward.Index = hasGifts ? com_chest.Reward_giftClosed : com_chest.Reward_closed;
        ui.icon_chest.Url = hasGifts ? "ui://A000_common/icon_chest" : "ui://A000_common/icon_box_c";
        ui.t1.Play();
    }

    protected override void OnClose() => ui.btn_get.Opaque = ui.btn_giveUp.Opaque = false;

    void Burst(int reward)
    {
        IsOpened = true;
        ui.cont_reward.Index = reward;
        ui.t1.Stop();
        ui.t2.Play();
    }
}
