namespace Tallyon.Server;

sealed class Profile
{
    const int LongestField = 2048;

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
        profile.Nick = Checked(change.Nick) ?? profile.Nick;
        profile.Icon = Checked(change.Icon) ?? profile.Icon;
        profile.Sex = Checked(change.Sex) ?? profile.Sex;
        profile.Email = Checked(change.Email) ?? profile.Email;
        profile.PushToken = Checked(change.FirebaseToken) ?? profile.PushToken;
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

    static string? Checked(string? text) =>
        text is { Length: > LongestField } ? throw new RefusedException("The text is too long") : text;
}
