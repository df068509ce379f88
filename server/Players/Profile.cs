namespace Tallyon.Server;

sealed class Profile
{
    /// <summary>A name as a social sign-in gives it.</summary>
    const int LongestNick = 256;

    const int LongestSex = 32;

    /// <summary>The longest that an address can be.</summary>
    const int LongestEmail = 254;

    /// <summary>The address of a picture.</summary>
    const int LongestIcon = 2048;

    /// <summary>A push service's token, which is a few hundred characters.</summary>
    const int LongestToken = 1024;

    /// <summary>A null field keeps its value. The game sends its copy of the number too, which only a phone code binds.</summary>
    public sealed record Change(
        string? Nick = null,
        string? Icon = null,
        string? Sex = null,
        string? Email = null,
        string? FirebaseToken = null);

    public string Nick { get; set; } = "";
    public string Icon { get; set; } = "";
    public string Sex { get; set; } = "";
    public string Mobile { get; set; } = "";
    public string Email { get; set; } = "";
    public string PushToken { get; set; } = "";
    public string RedeemEmail { get; set; } = "";

    public static object Update(Turn turn, Change change)
    {
        var profile = turn.State.Profile;
        profile.Nick = Texts.Bounded(change.Nick, LongestNick) ?? profile.Nick;
        profile.Icon = Texts.Bounded(change.Icon, LongestIcon) ?? profile.Icon;
        profile.Sex = Texts.Bounded(change.Sex, LongestSex) ?? profile.Sex;
        profile.Email = Texts.Bounded(change.Email, LongestEmail) ?? profile.Email;
        profile.PushToken = Texts.Bounded(change.FirebaseToken, LongestToken) ?? profile.PushToken;
        return Reply.NoFields;
    }

    public object Describe(Turn turn) => new
    {
        mobile = Mobile,
        invited = turn.State.Invites.WasInvited ? 1 : 0,
        firebase_token = PushToken,
        redeem_cnt = turn.State.GiftOrders.Count + turn.State.CashOuts.Count,
        sex = Sex,
        nick = Nick,
        redeem_email = RedeemEmail,
        email = Email,
        icon = Icon,
    };
}
