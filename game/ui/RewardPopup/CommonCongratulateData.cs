namespace ProjectApp;

/// <summary>What the reward popup shows. An empty picture, icon or title leaves the popup's own; a missing button is hidden.</summary>
public sealed class CommonCongratulateData
{
    public const string DefaultRewardUrl = "ui://A000_common/icon_box_c";
    public const string OpenedRewardUrl = "ui://A000_common/icon_box_o";
    public const string DefaultTitle = "Congratulation";

    public string? rewardUrl = DefaultRewardUrl;
    public string? rewardNumber;
    public string? iconUrl;
    public Color textColor = new(1, 1, 0, 1);
    public string? title = DefaultTitle;
    public string? sfxName;
    public Action<CommonCongratulationUICtrl>? openCb;
    public BtnData<CommonCongratulationUICtrl>? firstBtnData;
    public BtnData<CommonCongratulationUICtrl>? secondBtnData;
    public BtnData<CommonCongratulationUICtrl>? closeBtnData;

    /// <summary>The close button stays.</summary>
    public void ClearCb() => (firstBtnData, secondBtnData, openCb) = (null, null, null);
}
