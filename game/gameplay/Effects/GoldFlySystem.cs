using Lumo;
using ProjectApp;
using Quarn.Tweening;

/// <summary>Puts coins on new blocks, up to a daily limit, and flies each to the credit counter when its block merges.</summary>
public sealed class GoldFlySystem : GamePlaySystem
{
    const string GOLD_TRAIL_PATH = "Prefab/GoldTrailEffect/GoldTrail";
    const string GOLD_SPARK_PATH = "Prefab/GoldTrailEffect/eff_Spark";

    /// <summary>UI pixels a second.</summary>
    const float FlightSpeed = 850;

    /// <summary>The row of the "AppCommon" table that justifies a coin's credits to the server.</summary>
    const int RewardRowId = 22;

    static readonly int emisColor = Shader.PropertyId("_EmisColor");

    /// <summary>Coins that have left their blocks and are not booked yet.</summary>
    readonly List<OwedCoin> mOwedCoins = [];

    long mLastSfxFrame = -1;

    public GoldFlySystem(GamePlayWorld world) : base(world)
    {
        Listen<BlockEntity>(GamePlayMsg.EachBlockStartMerge, OnEachBlockStartMerge);
        Listen(GamePlayMsg.EndLastMerge, OnEndLastMerge);
        Record.BatchSent += OnBatchSent;
    }

    /// <summary>Coins that have left their blocks and are not booked yet: off the saved board, and still to be paid.</summary>
    public int OwedCoinCount => mOwedCoins.Count;

    public static bool IsNextBlockHasGold() =>
        Record.TodayFlyGoldReward < GetFlyGoldDailyLimit() && Rng.Value > AppCommonVOStatic.SpawnFlyGoldPercent;

    public static int GetFlyGoldDailyLimit() => AppCommonVOStatic.FlyGoldDailyLimits.ElementAtOrDefault(Record.ConfigFlag ? 0 : 1);

    /// <summary>Static, because a day usually begins before there is a world.</summary>
    public static void OnServerNewDays(object? args) => Record.TodayFlyGoldReward = 0;

    /// <summary>
    /// Sends the board that no longer holds the coins that have landed, or that have left their blocks at all, and with it
    /// books them. While a chain is under way the saved board still holds them, and they wait for its end.
    /// </summary>
    public void PayCoins(bool inFlightToo = false)
    {
        if (!Record.HoldsBatches && mOwedCoins.Exists(coin => coin.Landed || inFlightToo))
            Record.ImmediatelySendSave();
    }

    /// <summary>
    /// Once the server has a board without them, every coin that has left its block is booked, landed or not: a kill
    /// before it lands would otherwise take it from the board and the balance alike.
    /// </summary>
    void OnBatchSent(IReadOnlyCollection<string> keys)
    {
        if (!keys.Contains(PreferencesMsg.lastGameBoardInfo))
            return;

        int owed = mOwedCoins.Count;
        mOwedCoins.Clear();
        for (int coin = 0; coin < owed; coin++)
            AddCoin();
    }

    static void AddCoin()
    {
        Record.TodayFlyGoldReward += AppCommonVOStatic.EachFlyGoldReward;
        if (AppCommonVOModel.Instance.GetVO(RewardRowId) is { } row)
            Record.SaveCredit(AppCommonVOStatic.EachFlyGoldReward, row, nameof(row.staticValue));
    }

    void OnEndLastMerge()
    {
        foreach (var block in board.GetAllBlocks(block => mWorld.blockFallSys.newFallBlocksIds.Contains(block.id)))
        {
            if (IsNextBlockHasGold())
                block.AttachGold();
        }
    }

    void OnEachBlockStartMerge(BlockEntity block)
    {
        if (block.blockType != BlockType.Gold)
            return;

        block.blockType = BlockType.Normal;
        var coin = new OwedCoin { Landed = mWorld.IsSettling };
        mOwedCoins.Add(coin);
        if (!coin.Landed)
            CreateFlyGold(board.CellToPos(block.cell), block.number, coin);
    }

    void CreateFlyGold(Vector3 pos, int num, OwedCoin coin)
    {
        var trail = GamePlayTemplates.Copy(GOLD_TRAIL_PATH);
        trail.Transform.Position = pos;
        var holder = trail.CreateHolder(UILayerType.Animation);
        var target = holder.FromUIPos(RewardConst.CreditsPos.WithZ()).XY();
        float duration = Vector2.Distance(holder.Position, target) / FlightSpeed + Rng.Range(0, 0.15f);
        foreach (var renderer in trail.GetAllInChildren<Renderer>())
            renderer.Material.SetColor(emisColor, BlockEntity.NumToColor(num));

        holder.TweenPosition(target, duration).Eased(Ease.InBack, overshoot: 1.2f).OnComplete(() =>
        {
            holder.DestroyNow();
            PlaySpark(CameraMgr.Instance.UIPosToWorldPos(RewardConst.CreditsPos), coin);
        });
    }

    void PlaySpark(Vector3 pos, OwedCoin coin)
    {
        Graph? holder = null;
        Dispatch(GamePlayMsg.PlayEffect, new PlayEffectData(GOLD_SPARK_PATH, pos, duration: 0.5f, OnRelease, OnStart));

        void OnStart(SceneObject spark)
        {
            spark.Transform.LocalScale = new Vector3(1.5f);
            holder = spark.CreateHolder(UILayerType.Animation);

            // Coins that land together chime once.
            if (mLastSfxFrame != Time.FrameCount)
                AudioMgr.Instance.PlayDynamicEffect(GameAudioConst.CoinGet);
            mLastSfxFrame = Time.FrameCount;
        }

        void OnRelease()
        {
            holder?.Unwrap();
            coin.Landed = true;
            PayCoins();
        }
    }

    sealed class OwedCoin
    {
        public bool Landed { get; set; }
    }
}
