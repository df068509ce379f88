/*
 * Offers a percentage roll and the current timestamp from DateTimeMgr.
 */
namespace MM.Utils;

public static class MmUtils
{
    /// <summary>
    /// Zero or less never hits and 100 or more hits without a roll; 25 hits when the roll between 0
    /// and 100 is at most 25.
    /// </summary>
    public static bool IsHitProbability(float percent) => percent > 0 && (percent >= 100 || Rng.Range(0f, 100f) <= percent);

    public static long GetCurrTimestamp() => DateTimeMgr.Instance.GetCurrTimestamp();
}
