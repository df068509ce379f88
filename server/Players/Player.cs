namespace Tallyon.Server;

/// <summary>A player as read for one transaction. Whatever is changed here is stored when that commits.</summary>
sealed record Player(string Id, string InviteCode, Wallet Wallet, PlayerState State);

/// <summary>Stored as one JSON document, under these member names.</summary>
sealed class PlayerState
{
    public Visits Visits { get; init; } = new();
    public Profile Profile { get; init; } = new();
    public DailyAllowance Allowance { get; set; } = new();
    public SignIn SignIn { get; init; } = new();
    public Wheel Wheel { get; init; } = new();
    public Chests Chests { get; init; } = new();
    public Invites Invites { get; init; } = new();

    /// <summary>Positions of the long-term goals already paid.</summary>
    public List<int> GoalsPaid { get; init; } = [];

    /// <summary>The gift-card balance before its latest reward, in cents.</summary>
    public long EarlierCents { get; set; }

    public Dictionary<string, PromoState> Promotions { get; init; } = [];

    /// <summary>Units bought and not yet consumed, by product id.</summary>
    public Dictionary<string, int> Purchases { get; init; } = [];

    public List<GiftOrder> GiftOrders { get; init; } = [];
    public List<CashOut> CashOuts { get; init; } = [];
}
