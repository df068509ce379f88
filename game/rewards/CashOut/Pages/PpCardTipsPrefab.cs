/*
 * Explains how to earn a card, with a list of steps, a strip of pictures and a blinking light. The
 * opener calls SetData, which reads the tips and picture paths from the configuration and builds
 * both lists. The blinking runs on a global timer that starts with the first frame and has to be
 * stopped when the page is destroyed.
 */
using Mm.Scripts.Config;
using Mm.Scripts.Data.Common;
using Mm.Scripts.UI.Common;
using MM.Utils;
using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

/// <summary>Explains a card's tasks step by step.</summary>
public sealed class PpCardTipsPrefab : BasePpCardDialog
{
    const float BlinkSeconds = 0.3f;

    public ScrollView taskScrollView = null!;
    public ScrollView taskRoundImgScrollView = null!;
    public PpCardTipsItemPrefab ppCardTipsItemPrefab = null!;
    public Image roundItemImage = null!;
    public Button okBtn = null!;
    public Image handleLightImg = null!;
    public Label titleText = null!;
    public Label desText = null!;
    public Label redeemText = null!;

    TimerInfo? timerInfo;

    public void SetData(PpCardVO card)
    {
        var tips = MmConfig.customConfig.CustomTipsListData(card);
        if (tips is [])
            MmLog.LogWarning("[PpCardTipsPrefab] task is empty");
        taskScrollView.ShowRows(ppCardTipsItemPrefab, tips, (row, tip) => row.SetData(tip));

        // OfType drops null results, so a path without a sprite gives no empty picture: three
        // paths with one missing show two pictures.
        var pictures = MmConfig.customConfig.CustomTipsImagePath().Select(Resources.Load<Sprite>).OfType<Sprite>();
        taskRoundImgScrollView.ShowRows(roundItemImage, pictures, (image, picture) => image.Sprite = picture);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        okBtn.Clicked += OnCloseBtnClick;
        // Each tick flips the light, so a full blink takes two ticks, 0.6 seconds.
        timerInfo = TimerUtil.GlobalTimer.AddLoopTimer(BlinkSeconds, _ => handleLightImg.Enabled = !handleLightImg.Enabled);
        titleText.Translate(MmLanguageKey.Tips);
        desText.Translate(MmLanguageKey.Congratulations__you_can_redeem_now_);
        redeemText.Translate(MmLanguageKey.Redeem);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The global timer outlives the page and would go on calling into it. The field is null if
        // the page goes before its first frame.
        timerInfo?.Dispose();
    }
}
