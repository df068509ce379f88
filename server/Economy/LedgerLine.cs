namespace Tallyon.Server;

public enum Currency
{
    Credits = 0,

    /// <summary>The gift-card balance, counted in whole cents.</summary>
    Cents = 1,
}

/// <param name="Time">Seconds since 1970.</param>
/// <param name="Balance">After the change.</param>
public sealed record LedgerLine(long Id, long Time, string Source, long Change, long Balance);
