/*
 * Wires the reward layer to the game's events. Preferences becoming ready initialises MMGlobal,
 * the game's start preloads ads, and a new server day picks the reward tables. Entering and
 * leaving the board switch one shared world object, AppObjConst.GamePlayGo, on and off along with
 * the music.
 */
namespace ProjectApp;

/// <summary>Starts the reward layer, and takes the player to the board and back.</summary>
public sealed class MMCtrl : BaseCtrl
{
    /// <summary>A player who starts a day with fewer credits plays it by the first set of reward tables.</summary>
    const int FirstTablesBelowCredit = 80000;

    const int TitleBarAtBoard = 11;

    public static MMCtrl? Instance { get; private set; }

    protected override void OnInit()
    {
        Instance = this;
        // Replaces the reward sound for the whole layer, since the value is static.
        RewardConst.rewardAudio = GameAudioConst.CoinGet;
    }

    protected override void OnDispose() => Instance = null;

    protected override void AddListener()
    {
        listeners.Add(ctrlDispatcher, CtrlMsg.Preferences_Inited, _ => MMGlobal.Instance.Init());
        listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, OnGameStart);
        listeners.Add(ctrlDispatcher, CtrlMsg.EnterCoreGame, OnEnterCoreGame);
        listeners.Add(ctrlDispatcher, CtrlMsg.ExitCoreGame, OnExitCoreGame);

        // Before the listeners that choose their tables by the flag.
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, OnServerNewDays, priority: true);
        listeners.Add(ctrlDispatcher, CtrlMsg.ServerNewDays, GoldFlySystem.OnServerNewDays);
    }

    void OnGameStart(object? args)
    {
        UIInfoConst.DefaultUIMaskColor = Color.Black with { A = 0.92f };
        ChannelMgr.Instance.PreloadVideoAd("INDEX_REWARD");
        ChannelMgr.Instance.PreloadMMGameBackInterstitialAd();
    }

    void OnServerNewDays(object? args)
    {
        // Decided once per new day and kept in the preferences: 79999 credits set the flag and
        // 80000 clear it, and credits earned later that day don't change it here.
        PreferencesMgr.Instance.ConfigFlag = PreferencesMgr.Instance.credit < FirstTablesBelowCredit;
        LogUtil.Log("ServerNewDays");
    }

    void OnEnterCoreGame(object? args)
    {
        // A world left from an earlier visit is switched back on with its state; one that is
        // missing or no longer alive is built anew.
        if (AppObjConst.GamePlayGo is { IsAlive: true } world)
        {
            world.Active = true;
        }
        else
        {
            AppObjConst.GamePlayGo = new SceneObject(AppObjConst.GamePlayGoName);
            AppObjConst.GamePlayGo.Add<GamePlayWorld>();
        }

        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.TitleBarUI_SetStatus, TitleBarAtBoard);
        AudioMgr.Instance.PlayBGM("bgm_GamePlayScene");
    }

    void OnExitCoreGame(object? args)
    {
        // With no live world there is nothing to leave, so the music stays as it is too.
        if (AppObjConst.GamePlayGo is not { IsAlive: true } world)
            return;

        // Hidden rather than destroyed, which lets the next entry reuse it.
        world.Active = false;
        AudioMgr.Instance.PlayBGM("bgm_MainScene");
    }
}
