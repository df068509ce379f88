using System.Text;
using System.Text.Json;

namespace Tallyon.Server;

static class Login
{
    public const string Name = "reg_login";

    /// <summary>Without the letters and digits that look alike.</summary>
    const string InviteAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    /// <summary>An app's package name, which an update offer names back.</summary>
    const int LongestPackage = 255;

    public sealed record Credentials(
        Device CryptInfo,
        bool Relogin = false,
        string? ConfHash = null,
        CachedTables? GameSettingsInfo = null,
        string[]? ExtraFields = null,
        string? Pg = null);

    public sealed record Device(string Umid);

    public sealed record CachedTables(string? Hash = null, bool Zip = false);

    /// <summary>
    /// The device id alone decides who logs in. A user id taken from another device therefore opens nothing, and a client
    /// that lost its user id, or holds one from a deleted database, still returns to the same player every time.
    /// </summary>
    public static Player Identify(PlayerStore store, Credentials credentials, Random random)
    {
        Refuse.Unless(!string.IsNullOrWhiteSpace(credentials.CryptInfo.Umid), "The login names no device");
        var device = Wire.Hash(Encoding.UTF8.GetBytes(credentials.CryptInfo.Umid));
        if (store.FindByDevice(device) is { } known)
            return known;

        while (true)
        {
            var id = random.GetHexString(32, lowercase: true);
            var code = random.GetString(InviteAlphabet, 6);
            if (store.Find(id) is null && store.FindByInviteCode(code) is null)
                return store.Create(id, device, code);
        }
    }

    public static object Admit(Turn turn, Credentials credentials, string site)
    {
        var (player, operation, visits) = (turn.Player, turn.Operation, turn.State.Visits);
        var package = Texts.Bounded(credentials.Pg, LongestPackage) ?? "";
        var update = operation.Update is var (must, ver, log, url)
            ? new { must, ver, pg = package, log, url, md5 = "" }
            : null;
        if (update is { must: true })
            throw new RefusedException("MUST UPDATE", new { update });
        if (visits.SecondsToWait(turn) is > 0 and var wait)
            throw new RefusedException("RELOGIN MUST DELAY", new { must_delay = wait });

        visits.Count(turn);
        if (!credentials.Relogin)
            StartRun(turn);

        var conf = JsonSerializer.SerializeToElement(ClientConf.Of(operation, site), Wire.Writing);
        var confHash = Wire.Hash(Encoding.UTF8.GetBytes(conf.GetRawText()));
        var tables = turn.Content.Published;
        return new
        {
            uid = player.Id,
            login_cnt = visits.Logins,
            login_days = visits.Days,
            ip_country = operation.Country,
            country = operation.Country,
            update,
            invite_code = player.InviteCode,
            now = turn.Now,
            reg_time = visits.First.ToUnixTimeSeconds(),
            tz = turn.LocalTime.Offset.TotalHours,
            gifts_credit_exchange_rate = operation.CreditsPerDollar,
            basic = PlayerInfo.Basic(turn),
            personal = turn.State.Profile.Describe(turn),
            preferences = PlayerRecord.Read(turn),
            conf_hash = confHash,
            conf = credentials.ConfHash == confHash ? (JsonElement?)null : conf,
            game_settings_url = site + SitePaths.Tables(tables.Version),
            game_settings_info = credentials.GameSettingsInfo is { Zip: true } cached
                ? new { hash = tables.Hash, zip = cached.Hash == tables.Hash ? "" : tables.Compressed(), cur_ver = 1, latest_ver = 1 }
                : null,
            extra_fields = PlayerInfo.Parts(turn, new PlayerInfo.Query(credentials.ExtraFields ?? [])),
            daily_sign_in = turn.State.SignIn.Offer(turn),
        };
    }

    /// <summary>What must wait for the game to start afresh, because a running game goes on from the state that it holds.</summary>
    static void StartRun(Turn turn)
    {
        turn.State.Wheel.Settle(turn);
        if (turn.State.Allowance.LoginDay != turn.State.Visits.Days)
            turn.State.Allowance = DailyAllowance.For(turn.State.Visits.Days, turn.Wallet.Credits);
    }
}
