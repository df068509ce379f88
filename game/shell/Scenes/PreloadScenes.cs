/*
 * Subscribes to the full-bar message on entering, preloads once the scene switch is complete, and
 * hides the loading page when that message arrives.
 */
namespace ProjectApp;

/// <summary>A scene that shows the loading page for as long as its preload set takes.</summary>
public abstract class PreloadScene<TScene>(int index, string loadingText) : GameScene<TScene>(index) where TScene : PreloadScene<TScene>
{
    protected override void OnEnter()
    {
        listeners.Add(AppDispatcher.Instance, AppMsg.UI_LoadingUIProgressComplete, ShowScene);
        App.SetLoadingUI(loadingText, 0, isDelay: false);
    }

    /// <summary>
    /// Multiplying before dividing matters for whole numbers: 3 of 8 gives 300 / 8 = 37, while 3 /
    /// 8 would give 0.
    /// </summary>
    protected override void OnSwitchSceneComplete(object? param) => PreLoad(
        (current, total) => App.SetLoadingUIProgress(current * 100 / total, isDelay: false),
        () => App.SetLoadingUIProgressComplete(isDelay: false));

    void ShowScene(object? args)
    {
        LogUtil.Log($"[{typeof(TScene).Name}]ShowScene");
        HideLoadingUI();
    }
}

public sealed class LobbyScene() : PreloadScene<LobbyScene>(1, "加载大厅");

public sealed class GamePlayScene() : PreloadScene<GamePlayScene>(2, "加载玩法")
{
    protected override void OnLeave()
    {
        base.OnLeave();
        // Empties the set after the unload, so one round's assets are not carried into the next
        // preload.
        preLoadAssetDict.Clear();
    }
}
