namespace ProjectApp;

/// <summary>Draws what a chest holds, within the day's cap on credits.</summary>
public sealed class RandomChestModel : BaseModel
{
    public const int TYPE_CHEST = 1;
    public const int TYPE_PROP = 2;

    BaseRandomChestVO? mCurChestVO;
    int mCurCoin;

    static PreferencesMgr Record => PreferencesMgr.Instance;

    public BaseRandomChestVO? GetCurrentChestVO() => mCurChestVO;

    public void SetCurrentChestVO(BaseRandomChestVO? row) => mCurChestVO = row;

    public int GetCurrentCoin() => mCurCoin;

    public void SetCurrentCoin(int coins) => mCurCoin = coins;

    public void ResetCoinOutput() => Record.TodayRandomChestReward = 0;

    /// <summary>Null when the table has nothing to give: it is empty, or the cap is reached and no prop can be drawn.</summary>
    public BaseRandomChestVO? GetRandomChest()
    {
        IReadOnlyList<BaseRandomChestVO> rows =
            Record.ConfigFlag ? RandomChest1VOModel.Instance.GetList() : RandomChest2VOModel.Instance.GetList();
        if (rows.Count == 0)
            return mCurChestVO = null;

        bool isCapped = Record.TodayRandomChestReward >= rows[0].coinLimit;
        if (isCapped && !rows.Any(row => row.type != TYPE_CHEST && row.weight > 0))
            return mCurChestVO = null;

        int[] weights = [.. rows.Select(row => Math.Max(0, row.weight))];
        do
        {
            mCurChestVO = RandomUtil.ValueByWeight(rows, weights)!;
        }
        while (isCapped && mCurChestVO.type == TYPE_CHEST);

        LogUtil.Log("random chest id " + mCurChestVO.id);
        return mCurChestVO;
    }

    /// <summary>Draws a credit row's amount, which counts towards today's cap at once.</summary>
    public int DrawCoins(BaseRandomChestVO row)
    {
        mCurCoin = Rng.Range(row.minCoins, row.maxCoins + 1);
        Record.TodayRandomChestReward += mCurCoin;
        return mCurCoin;
    }
}
