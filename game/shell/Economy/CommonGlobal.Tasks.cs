/*
 * Applies each counter change to the Daily and Life records and then saves both. Claims go into a
 * dictionary of rewards by type and step, which the caller saves afterwards.
 */
namespace ProjectApp;

// Task counters and claims in the player record. Each counter is kept both for today and for all time.
public sealed partial class CommonGlobal
{
    /// <summary>
    /// Adds to the counter and does not overwrite it: 3 stored and 2 passed gives 5.
    /// </summary>
    public void SaveTask(string key, int value) => SaveTaskOffset(key, value);

    public void SaveTaskOffset(string key, int value) => UpdateCounters(key, count => count + value);

    public void RecordMaxValue(string type, int value)
    {
        // Zero or less is dropped here, before it could create an entry or cause a save.
        if (value > 0)
            UpdateCounters(type, count => Math.Max(count, value));
    }

    public void SaveClaimDailyTask(string type, int value, TaskReward taskReward)
    {
        Claim(preferencesMgr.Claim_dailytasks, type, value, taskReward);
        preferencesMgr.SaveClaim_dailytasks();
    }

    public void SaveClaimAchievementTask(string type, int value, TaskReward taskReward)
    {
        Claim(preferencesMgr.Claim_achievements, type, value, taskReward);
        preferencesMgr.SaveClaim_achievements();
    }

    /// <summary>
    /// Each record is updated from its own count. A new value of 5 against 0 today and 9 for all
    /// time leaves 5 and 9.
    /// </summary>
    static void UpdateCounters(string key, Func<int, int> update)
    {
        preferencesMgr.Daily[key] = update(preferencesMgr.Daily.GetValueOrDefault(key));
        preferencesMgr.Life[key] = update(preferencesMgr.Life.GetValueOrDefault(key));
        preferencesMgr.SaveDaily();
        preferencesMgr.SaveLife();
    }

    /// <summary>
    /// TryAdd keeps the first reward stored for a step, so claiming the step again does not replace
    /// it.
    /// </summary>
    static void Claim(Dictionary<string, Dictionary<string, TaskReward>> claims, string type, int step, TaskReward reward) =>
        (claims[type] = claims.GetValueOrDefault(type) ?? []).TryAdd(step.ToString(), reward);
}
