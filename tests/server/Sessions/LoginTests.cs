using System.IO.Compression;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Tallyon.Server.Tests;

public class LoginTests : ServerTest
{
    static readonly object Phone = new { umid = "phone" };

    [Fact]
    public void A_new_player_gets_a_complete_reply()
    {
        var login = Player.Login;

        Assert.Equal((1, 1), ((int)login["login_cnt"]!, (int)login["login_days"]!));
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), (long)login["now"]!);
        Assert.Equal(
            "daily_check_in credit USD SPEC_COIN IDP gifts_switch IAP_items lucky_spin reward_video freechest app_promo_tasks".Split(' '),
            login["basic"]!.AsObject().Select(member => member.Key));
        Assert.True((bool)login["basic"]!["gifts_switch"]!);
        Assert.Equal(58, login["preferences"]!.AsObject().Count);
        Assert.Equal(5, (int)login["preferences"]!["allTimeHighestNumber"]!);
        Assert.Equal(0, (int)login["extra_fields"]!["invite_wakeup"]!["summary"]!["count"]!);
        Assert.All(login["conf"]!["lucky_spin"]!["awards"]!.AsArray(), award => Assert.Equal("credit", (string)award!["type"]!));
    }

    [Fact]
    public void The_rehearsed_login_is_admitted_and_stores_no_player()
    {
        var cipher = new Cipher(Client.Key, Client.Vector);

        var refusals = Rehearsal.Run(GameContent.Load(Options, cipher), new FrameCodec(cipher), Options);

        Assert.Empty(refusals);
        Assert.Equal([Player.Id], Server.Players.Ids);
    }

    [Fact]
    public async Task Login_days_count_each_server_day_once()
    {
        await StartGame();
        Assert.Equal((2, 1), ((int)Player.Login["login_cnt"]!, (int)Player.Login["login_days"]!));

        Clock.Advance(TimeSpan.FromDays(3));
        await StartGame();
        Assert.Equal((3, 2), ((int)Player.Login["login_cnt"]!, (int)Player.Login["login_days"]!));
    }

    [Fact]
    public async Task A_user_id_opens_nothing_from_another_device()
    {
        var thief = await Connect();

        var reply = await thief.Ask("reg_login", new { crypt_info = new { umid = "another phone", uid = Player.Id } });
        await thief.Refused("reg_login", new { crypt_info = new { umid = "", uid = Player.Id } });

        Assert.NotEqual(Player.Id, (string)reply["uid"]!);
        Assert.NotNull(await Player.Info("basic"));
    }

    [Fact]
    public async Task A_second_login_ends_the_first_connection()
    {
        var first = Player;
        await StartGame();

        await first.Send("update_credit", Gold());

        Assert.Null(await first.Receive());
        Assert.Equal(first.Id, Player.Id);
        Assert.Equal(0, Credits);
    }

    [Fact]
    public async Task A_refused_login_leaves_its_connection_logged_out()
    {
        Server.Operation = Server.Operation with { ReloginDelaySeconds = 60 };

        Assert.Equal("RELOGIN MUST DELAY", await Player.Refused("reg_login", new { crypt_info = Phone }));
        Assert.Equal("Not logged in", await Player.Refused("update_credit", Gold()));

        Clock.Advance(TimeSpan.FromMinutes(1));
        await Player.LogIn();
        await Player.Ask("update_credit", Gold());
        Assert.Equal((int)Setting("AppCommon", 22).Value, Credits);
    }

    [Fact]
    public async Task Cached_configuration_and_tables_are_not_sent_again()
    {
        var first = await Player.Ask("reg_login", new { crypt_info = Phone, game_settings_info = new { zip = true } });
        var second = await Player.Ask("reg_login", new
        {
            crypt_info = Phone,
            conf_hash = first["conf_hash"],
            game_settings_info = new { zip = true, hash = first["game_settings_info"]!["hash"] },
        });

        var zip = Convert.FromBase64String((string)first["game_settings_info"]!["zip"]!);
        var tables = JsonNode.Parse(new ZLibStream(new MemoryStream(zip), CompressionMode.Decompress))!;
        Assert.True(JsonNode.DeepEquals(Table("Combo"), tables["Combo"]));
        Assert.Null(second["conf"]);
        Assert.Equal("", (string)second["game_settings_info"]!["zip"]!);
    }

    [Fact]
    public async Task Tables_go_by_the_packaged_name_until_they_differ_from_the_packaged_copy()
    {
        Assert.EndsWith("/20200716164905.json", (string)Player.Login["game_settings_url"]!);

        await ReplaceServer(Options with { AdjustTables = tables => tables["PropRedeem"]![0]!["Coins"] = 7 });
        await StartGame();

        var url = (string)Player.Login["game_settings_url"]!;
        using var http = new HttpClient();
        var served = JsonNode.Parse(Client.Decipher(Convert.FromBase64String(await http.GetStringAsync(url))))!;
        Assert.DoesNotContain("20200716164905", url);
        Assert.Equal(7, (int)served["PropRedeem"]![0]!["Coins"]!);
    }

    [Fact]
    public async Task Updates_and_relogin_delays_come_in_the_reply()
    {
        var usual = Server.Operation;
        async Task<Message> LogInUnder(Operation operation)
        {
            Server.Operation = operation;
            return Assert.Single(await Player.Exchange("reg_login", new { crypt_info = Phone }));
        }

        var optional = await LogInUnder(usual with { Update = new AppUpdate(Forced: false, "1.1.0") });
        var forced = await LogInUnder(usual with { Update = new AppUpdate(Forced: true, "2.0.0") });
        Clock.Advance(TimeSpan.FromSeconds(1));
        var early = await LogInUnder(usual with { ReloginDelaySeconds = 3 });
        Clock.Advance(TimeSpan.FromSeconds(2));
        var inTime = await LogInUnder(usual with { ReloginDelaySeconds = 3 });

        Assert.Equal((null, "1.1.0"), (optional.Err, (string)optional.Data["update"]!["ver"]!));
        Assert.Equal(("MUST UPDATE", true), (forced.Err, (bool)forced.Data["update"]!["must"]!));
        Assert.Equal(("RELOGIN MUST DELAY", 2.0), (early.Err, (double)early.Data["must_delay"]!));
        Assert.Equal(3, (int)inTime.Data["login_cnt"]!);
    }

    [Fact]
    public async Task An_update_names_back_a_package_name_only_as_long_as_a_real_one()
    {
        Server.Operation = Server.Operation with { Update = new AppUpdate(Forced: false, "1.1.0") };
        var longest = new string('p', 255);

        Assert.Equal(longest, (string)(await Player.Ask("reg_login", new { crypt_info = Phone, pg = longest }))["update"]!["pg"]!);
        Assert.Equal("The text is too long", await Player.Refused("reg_login", new { crypt_info = Phone, pg = longest + "p" }));
    }

    [Fact]
    public async Task With_a_certificate_the_server_is_secure()
    {
        using var key = RSA.Create(2048);
        using var made = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1)
            .CreateSelfSigned(Clock.GetUtcNow().AddYears(-20), Clock.GetUtcNow().AddYears(20));
        using var certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
        await ReplaceServer(Options with { Certificate = certificate });

        var client = await Connect(prepare: client =>
            client.Socket.Options.RemoteCertificateValidationCallback = (_, shown, _, _) => certificate.Equals(shown));

        Assert.StartsWith("wss://", Server.Url);
        Assert.Equal(Player.Id, (await client.LogIn()).Id);
    }
}
