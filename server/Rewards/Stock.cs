namespace Tallyon.Server;

/// <summary>Uses that come back one at a time.</summary>
sealed class Stock
{
    /// <summary>A waiting page asks for the counters just once, up to this long before its countdown ends.</summary>
    const int EarlySeconds = 3;

    public int Used { get; set; }
    public long NextRefill { get; set; }

    public bool TryTake(StockTerms terms, long now)
    {
        Refill(terms, now);
        if (Used >= terms.Max)
            return false;

        if (Used++ == 0)
            NextRefill = now + terms.RefillSeconds;
        return true;
    }

    public object Describe(StockTerms terms, long now)
    {
        Refill(terms, now);
        return new { left = Math.Max(0, terms.Max - Used), inc_time = Used > 0 ? NextRefill : 0, left_add = 0 };
    }

    void Refill(StockTerms terms, long now)
    {
        if (Used > 0 && NextRefill > now && Waits.IsOver(NextRefill - now, terms.RefillSeconds))
            NextRefill = now;
        for (; Used > 0 && now + EarlySeconds >= NextRefill; Used--)
            NextRefill += terms.RefillSeconds;
    }
}
