/*
 * Runs the main menu page together with the camera and the background sprite it needs. Game_Start
 * places the camera, builds the background, fits it and opens the page; a later OpenUI repeats the
 * placing and fitting but reuses the background. The core game switches that background off on
 * entry and on again on exit.
 */
using Quarn.Tweening;
using UI.MM101_basicInfo;

namespace ProjectApp;

/// <summary>Opens the main menu, and keeps the sky behind it.</summary>
public sealed class MainUICtrl() : PageCtrl<MainUI>(UICtrlMsg.MainUI_Open, UICtrlMsg.MainUI_Close)
{
    const float SparkTurnSeconds = 360;

    static readonly Vector3 CameraPlace = new(-0.35f, 0.5f, 0);

    SceneObject? mBgRoot;
    Transform? mBgSparkEffect;

    public MainModel model => ModuleMgr.Instance.GetModel<MainModel>();

    static Camera MainCamera => CameraMgr.Instance.mainCamera;

    public override void OpenUI(object? args = null)
    {
        // A second request while the page exists changes nothing, not even the title bar or the
        // camera.
        if (ui is not null)
            return;

        uiCtrlDispatcher.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, com_propertyInfo.Uistatus_noBtn);
        OpenNewView(args);
        PlaceCamera();
        FitBackground();
    }

    protected override MainUI CreateView() => new(this);

    protected override void AddListener()
    {
        base.AddListener();
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, OnGameStart);

        // The board's own sky covers this one, which would be drawn for nothing.
        listeners.Add(ctrlDispatcher, CtrlMsg.EnterCoreGame, _ => mBgRoot?.Active = false);
        listeners.Add(ctrlDispatcher, CtrlMsg.ExitCoreGame, _ => mBgRoot?.Active = true);
    }

    static void PlaceCamera()
    {
        MainCamera.Transform.Parent?.Position = CameraPlace;
        CameraMgr.Instance.SetWorldRaycasterEnabled(true);
    }

    void OnGameStart(object? args)
    {
        // Done here as well as in OpenUI, which returns early when the page is already open and
        // would leave the new background unfitted.
        PlaceCamera();
        CreateBackground();
        FitBackground();
        OpenUI();
    }

    void CreateBackground()
    {
        // Another start replaces the old background instead of stacking a second one on it.
        mBgRoot?.Destroy();
        mBgRoot = MainScene.Loader.GetCacheGameObject("Prefab/Bg/BgMain");
        mBgSparkEffect = mBgRoot?.Transform.Find("BgSparkEffect");
        mBgSparkEffect?.TweenAngles(new Vector3(0, 0, 360), SparkTurnSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever);
    }

    void FitBackground()
    {
        if (mBgRoot?.Get<SpriteRenderer>()?.Sprite is not { } sky)
            return;

        // Doubling the half size gives the whole view. A view of 10 by 20 over a sprite of 5 by 10
        // gives a scale of 2 by 2, so the sprite fills the view exactly, stretching if the
        // proportions differ.
        var view = 2 * CameraMgr.Instance.GetCameraScreenHalfSize(MainCamera);
        mBgRoot.Transform.Position = MainCamera.Transform.Position;
        mBgRoot.Transform.LocalScale = (view / sky.Bounds.Size).WithZ(1);
    }
}
