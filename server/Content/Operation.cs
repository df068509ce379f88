namespace Tallyon.Server;

/// <summary>How the reward layer is run: its switches, and the rewards that the server works out itself.</summary>
/// <param name="GiftSwitch">Off closes gift cards, the gift-card balance and cash-out.</param>
/// <param name="Country">The country that every connection counts as coming from.</param>
/// <param name="Update">Offered at every login while set.</param>
/// <param name="ReloginDelaySeconds">The least time between two logins of one player.</param>
public sealed record Operation(
    bool GiftSwitch,
    string Country,
    double CreditsPerDollar,
    InterstitialTerms Interstitials,
    SignInTerms SignIn,
    WheelTerms Wheel,
    FreeChestTerms FreeChest,
    VideoChestTerms VideoChest,
    InviteTerms Invite,
    string[] OfferWalls,
    PromoTask[] PromoTasks,
    GiftShop[] GiftShops,
    AppUpdate? Update = null,
    double ReloginDelaySeconds = 0);

public sealed record InterstitialTerms(double Percent, int IntervalSeconds);

/// <param name="ExtraDays">Days of the cycle, counted from 1, whose reward can be taken a second time.</param>
public sealed record SignInTerms(int[] Credits, int[] ExtraDays);

public sealed record StockTerms(int Max, int RefillSeconds);

public sealed record WheelTerms(StockTerms Spins, WheelSector[] Sectors);

public sealed record WheelSector(int Credits, int Weight);

/// <summary>Both ends are included.</summary>
public sealed record CreditRange(int Min, int Max);

public sealed record FreeChestTerms(int CoolDownSeconds, CreditRange Credits);

public sealed record VideoChestTerms(StockTerms Openings, CreditRange Credits);

public sealed record InviteTerms(int InviterCredits, int InvitedCredits);

public sealed record PromoTask(string Name, string Title, string Content, int Reward, string Package, string Picture);

public sealed record GiftShop(string Country, string Currency, Gift[] Cards);

/// <param name="Price">In credits.</param>
public sealed record Gift(int Id, string Provider, decimal Amount, int Price);

/// <param name="Forced">No login succeeds while a forced update is on offer.</param>
public sealed record AppUpdate(bool Forced, string Version, string Notes = "", string Url = "https://example.com/tallyon");
