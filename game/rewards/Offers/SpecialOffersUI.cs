using Lumo;
using Newtonsoft.Json;
using UI.MM506_SpecialOffersPanel;

namespace ProjectApp;

/// <summary>The two chests, the providers' offer walls and the promotion tasks.</summary>
public sealed class SpecialOffersUI(SpecialOffersUICtrl ctrl) : Page<SpecialOffersUICtrl, com_specialOffers>(ctrl)
{
    /// <summary>Among the offer walls' names, this one allows the list of tasks.</summary>
    const string PromotionsOrder = "app_promo_tasks";

    /// <summary>Stands in until a tile's own picture has arrived, and for good if it never does.</summary>
    const string DefaultPicture = "ui://A000_common/gift_box";

    /// <summary>Rows are reused, so a late download must check that its tile still shows the same thing.</summary>
    readonly Dictionary<Loader, string?> wantedPictures = [];

    static TaskCenter? TaskCenter => CommonGlobal.Instance.conf?.client?.task_center;

    public void ShowOfferWalls()
    {
        ui.list_offer.Clear();
        LogUtil.LogWarning("SpecialOffers" + JsonConvert.SerializeObject(TaskCenter));
        foreach (var wall in (TaskCenter?.orders ?? []).Select(OfferWall.Named).OfType<OfferWall>())
        {
            var tile = ui.list_offer.AddRow<com_offerItem>();
            tile.text_title.Text = wall.Title;
            tile.btn_get.text_coin.Text = "+9999";
            tile.Tapped.Set(wall.Open);
            ShowPicture(tile.loader_tex, CommonGlobal.Instance.conf?.share_links?.more + wall.Picture);
        }
    }

    public void ShowPromotions(IReadOnlyList<AppPromoTaskConfig> tasks)
    {
        ui.list_promo.Clear();
        LogUtil.LogWarning("SpecialOffers" + JsonConvert.SerializeObject(tasks));
        ui.text_tasks.Visible = ui.icon_task.Visible = tasks.Count > 0;
        ui.list_promo.Visible = tasks.Count > 0 && TaskCenter?.orders?.Contains(PromotionsOrder) == true;
        ui.FindChild<Widget>("com_noTasks")?.Visible = !ui.list_promo.Visible;
        foreach (var task in tasks)
        {
            var row = ui.list_promo.AddRow<com_promoItem>();
            (row.text_title.Text, row.text_desc.Text, row.text_reward.Text) = (task.title, task.content, $"{task.reward}");
            row.Tapped.Set(() => ctrl.StartTask(task));
            ShowPicture(row.loader_tex, task.icon);
        }
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("MM506_SpecialOffersPanel", "com_specialOffers");

    protected override void OnOpenBefore(object? args)
    {
        ctrl.Refresh();
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.SpecialChestUI_Bind, ui.com_specialChest);
    }

    protected override void OnClose() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.SpecialChestUI_UnBind);

    void ShowPicture(Loader picture, string? url)
    {
        (picture.Url, wantedPictures[picture]) = (DefaultPicture, url);
        if (string.IsNullOrEmpty(url))
            return;

        DownloadUtil.Instance.DownloadImage(url, sprite =>
        {
            if (!isClose && wantedPictures[picture] == url)
                picture.Texture = sprite.Texture;
        });
    }
}
