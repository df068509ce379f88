/*
 * Builds id texts from an optional prefix and either a counter with the time or a Guid's hash.
 */
namespace Velkor;

public static class OrderIdUtil
{
    const int LastCount = 1000;

    static int m_timeAcc;

    public static string GenerateTimeId(string? pre = null)
    {
        // Counts 1 to 1000, then 0, then 1 again.
        m_timeAcc = m_timeAcc == LastCount ? 0 : m_timeAcc + 1;
        return $"{pre}{m_timeAcc}_{Time.Now:yyyyMMddHHmmss}";
    }

    public static string GenerateGuid(string? pre = null) => $"{pre}{Guid.NewGuid().GetHashCode()}";
}
