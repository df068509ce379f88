using ProjectApp;

/// <summary>Owns the board and its systems, and runs the course of a game. It is active while the player is at the board.</summary>
public sealed partial class GamePlayWorld : BaseECSWorld
{
    public const int FirstHighestNumber = 5;

    /// <summary>World units.</summary>
    const float WellRim = 0.1f;

    const string BackgroundPath = "Prefab/Bg/Bg";
    const string VideoIcon = "ui://A000_common/icon_btn_video";

    public BoardEntity board = null!;
    public CreateBlockSystem createBlockSys = null!;
    public BoardSearchSystem boardSearchSys = null!;
    public BlockMergeSystem blockMergeSys = null!;
    public BlockFallSystem blockFallSys = null!;
    public GoldFlySystem goldFlySys = null!;
    public GameUISystem gameUiSys = null!;
    public PropSystem propSys = null!;
    public SaveSystem saveSys = null!;
    public HintSystem hintSys = null!;
    public EffectSystem effectSys = null!;
    public float timeScale = 1;

    /// <summary>Rises whenever play is cut short. What was scheduled before that never runs.</summary>
    int mInterruptions;

    /// <summary>The delayed steps of this game that have not run yet, in the order in which they fall due.</summary>
    readonly List<DelayedStep> mDelayedSteps = [];

    /// <summary>Blocks and props take taps only while this is <see cref="GamePhase.WaitingForTap"/>.</summary>
    public GamePhase Phase
    {
        get;
        private set
        {
            // The world counts as one more page that keeps taps away, so that no page can let them in by closing.
            if ((field == GamePhase.WaitingForTap) != (value == GamePhase.WaitingForTap))
                UIMgr.Instance.SetWorldRaycasterEnabled(value == GamePhase.WaitingForTap);
            field = value;
        }
    }

    static PreferencesMgr Record => PreferencesMgr.Instance;

    /// <summary>The templates that the world copies as it is built and its first board is laid out.</summary>
    static readonly string[] BoardTemplates =
        [BackgroundPath, GameUISystem.HEALTH_SCORE_PREFAB, PropSystem.PROP_UI_PREFAB, CreateBlockSystem.BLOCK_PREFAB_PATH];

    /// <summary>
    /// Loads the board's templates, and with them their pictures, into the asset cache, where the world then finds them.
    /// Done while nothing else is under way, it takes that work out of the frame in which Play builds the board.
    /// </summary>
    public static void LoadTemplatesAhead()
    {
        foreach (string path in BoardTemplates)
            GamePlayTemplates.Load(path);
    }

    /// <summary>
    /// A delayed step of this game: it is dropped when the game is restarted or left before it is due, unless a chain that
    /// it belongs to is settled first.
    /// </summary>
    public void After(float seconds, Action action)
    {
        var step = new DelayedStep(Time.Elapsed + seconds, mInterruptions, action);
        int at = mDelayedSteps.FindLastIndex(other => other.Due <= step.Due) + 1;
        mDelayedSteps.Insert(at, step);
        step.Timer = TimerUtil.GlobalTimer.AddTimer(seconds, _ => Run(step));
    }

    public void RestartGame()
    {
        LogUtil.Log("GamePlayWorld: RestartGame");
        Interrupt();
        gameUiSys.Score = 0;
        gameUiSys.ResetHealth();
        createBlockSys.GenerateBoard();
        Record.HighestNumber = FirstHighestNumber;
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.BestScore);
        Record.HasFinishLastGame = false;
        saveSys.SaveGame();
        Phase = GamePhase.WaitingForTap;

        if (Record.IsShowTodayTutorial || Record.NeverShowTutorial)
        {
            OpenPage(UICtrlMsg.EncourageUI_Open);
        }
        else
        {
            OpenPage(UICtrlMsg.TutorialUI_Open);
            Record.IsShowTodayTutorial = true;
        }
    }

    /// <summary>Puts the saved game on the board, in place of whatever was being played.</summary>
    public void ResumeSavedGame()
    {
        Interrupt();
        saveSys.LoadGame();
        AwaitPlayer();
    }

    protected override void OnCreate()
    {
        board = new BoardEntity();
        CreateBackground(SetUpCamera());

        // Listeners are called in the order in which they were added, and the end of a chain depends on this one.
        createBlockSys = new CreateBlockSystem(this);
        boardSearchSys = new BoardSearchSystem(this);
        blockMergeSys = new BlockMergeSystem(this);
        blockFallSys = new BlockFallSystem(this);
        goldFlySys = new GoldFlySystem(this);
        gameUiSys = new GameUISystem(this);
        propSys = new PropSystem(this);
        saveSys = new SaveSystem(this);
        hintSys = new HintSystem(this);
        effectSys = new EffectSystem(this);

        // A paused game may never resume: the chain is played out before the record is sent.
        AppDispatcher.Instance.AddPriorityListener(AppMsg.App_Pause_True, OnPause);
        GamePlayDispatcher.Instance.AddPriorityListener(GamePlayMsg.EndLastMerge, _ => ReturnChestOfSettledChain());
        AppDispatcher.Instance.AddListener(AppMsg.UIEvent_UIOpen, OnUIOpen);
        AppDispatcher.Instance.AddListener(AppMsg.UIEvent_UIClose, OnUIClose);
        GamePlaySystem.Listen(GamePlayMsg.StartFirstMerge, OnStartFirstMerge);
        GamePlaySystem.Listen<int>(GamePlayMsg.EndLastMerge, OnEndLastMerge);
        GamePlaySystem.Listen<MergeData>(GamePlayMsg.EndEachMerge, OnEndEachMerge);
        GamePlaySystem.Listen<BlockEntity>(GamePlayMsg.EachBlockStartMerge, OnEachBlockStartMerge);
        GamePlaySystem.Listen(GamePlayMsg.RestartGame, RestartGame);
        GamePlaySystem.Listen(GamePlayMsg.RevivalGame, RevivalGame);
        GamePlaySystem.Listen(GamePlayMsg.GameOver, GameOver);
    }

    protected override void OnEnable() => EnterGame();

    protected override void OnDisable()
    {
        // Still switched on, the world is being destroyed with the program, and the managers may be gone.
        if (Owner.Active)
            return;

        Interrupt();
        hintSys.StopHintTimer();
    }

    protected override void OnUpdate() => UpdateBanner();

    static void OpenPage(uint openMsg, object? args = null) => UICtrlDispatcher.Instance.Dispatch(openMsg, args);

    static void UpdateBanner()
    {
        if (ChannelMgr.isShowBanner)
            return;

        LogUtil.LogWarning("ShowMMBanner MainUI");
        ChannelMgr.Instance.ShowMMBanner();
    }

    static Camera SetUpCamera()
    {
        var camera = CameraMgr.Instance.mainCamera;
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.CullingMask = Layers.MaskOf(Layers.Default) | Layers.MaskOf(Layers.WorldUI);
        camera.OrthographicSize = 10;
        return camera;
    }

    static void OfferNewGame() => MMGlobal.BuildCommonWindow("TIPS", "Do you want to continue?")
        .AddNegativeBtn("NO", VideoIcon, window => ChannelMgr.Instance.ShowMMVideoAd(rewarded =>
        {
            if (!rewarded)
                return;

            window.CloseUI();
            GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.RestartGame);
        }, "INGAME_RESTART"))
        .AddPositiveBtn("YES")
        .WithClose(false)
        .Show();

    void CreateBackground(Camera camera)
    {
        var background = GamePlayTemplates.Copy(BackgroundPath, Transform);
        var well = background.Part<SpriteRenderer>("BoardBg");
        well.Size *= (board.dimension - 1) * GameConst.BLOCK_SIZE * 0.5f + 0.45f;

        var cover = 2 * CameraMgr.Instance.GetCameraScreenHalfSize(camera) / background.First<SpriteRenderer>().Size;
        background.Transform.LocalScale = new Vector3(Math.Max(cover.X, cover.Y));
        board.BoardRoot.Position = well.Transform.Position;
        board.Opening = well.Bounds.Inflated(-WellRim);
    }

    void Run(DelayedStep step)
    {
        step.Timer?.Dispose();
        if (!mDelayedSteps.Remove(step))
            return;
        if (step.ScheduledAt == mInterruptions)
            step.Action();
    }

    void EnterGame()
    {
        if (Record.HasFinishLastGame || !saveSys.HasWholeBoard)
            RestartGame();
        else
            LoadGame();

        hintSys.StartHintTimer();
        propSys.UpdatePropCount();
    }

    void LoadGame()
    {
        ResumeSavedGame();

        // A game that was left on its last breath goes on with the offer of a revival instead.
        if (gameUiSys.HasHealth)
            OfferNewGame();
    }

    void AwaitPlayer()
    {
        if (gameUiSys.HasHealth)
            Phase = GamePhase.WaitingForTap;
        else
            ShowRevival();
    }

    /// <summary>Settles a chain under way, and ends everything else that is, which may leave holes in the board.</summary>
    void Interrupt()
    {
        SettleChain(leaving: true);
        mInterruptions++;
        mDelayedSteps.Clear();

        // Whatever the record holds now is what the player keeps.
        Record.HoldsBatches = mChainUnderway = false;
        CancelMergeEndReward();
        CancelGameEnd();
        propSys.Interrupt();
        foreach (var block in board.GetAllBlocks())
            block.StopAnimations();
        Phase = GamePhase.Away;
    }
}
