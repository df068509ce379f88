/*
 * Opens the praise page with a picture and a sound when a merge step brings the combo to exactly
 * 5, 10, 15 or 20.
 */
namespace ProjectApp;

public sealed class EncourageUICtrl() : PageCtrl<EncourageUI>(UICtrlMsg.EncourageUI_Open, UICtrlMsg.EncourageUI_Close)
{
    protected override EncourageUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(GamePlayDispatcher.Instance, GamePlayMsg.EndEachMerge, OnEndEachMerge);
    }

    static string? PraiseSound(int combo) => combo switch
    {
        5 => "music_good_5",
        10 => "music_great_10",
        15 => "music_Excellent_15",
        20 => "music_Amazing_20",
        _ => null,
    };

    void OnEndEachMerge(object? args)
    {
        // A combo of 6 has no sound and ends here, as does a step that comes while the world is
        // settling.
        if (args is not MergeData merge || PraiseSound(merge.combo) is not { } sound
            || AppObjConst.GamePlayGo?.Get<GamePlayWorld>() is { IsSettling: true })
        {
            return;
        }

        OpenUI("combo" + merge.combo);
        AudioMgr.Instance.PlayDynamicEffect(sound);
    }
}
