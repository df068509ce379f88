/*
 * Drives the game through one flow that puts an e-mail address or a phone number into a request,
 * then searches the log for both and for two ids of the device. The request name given to the
 * theory picks the flow: redeeming an order or binding a phone. The login and the chosen request
 * must first be found in the log, so a log that recorded nothing cannot pass the search.
 */
using UI.CS612_amazon_sns;

namespace Tallyon.Game.Tests;

public sealed class LogPrivacyTests
{
    const string Email = "ada@example.com";
    const string Number = "+12025550123";

    [Theory]
    [InlineData("SendRequest: C2S_redeem")]
    [InlineData("SendRequest: C2S_verify_code")]
    public void Device_ids_e_mail_addresses_and_phone_numbers_stay_out_of_the_log_and_its_files(string request) => Isolation.Run(() =>
    {
        using var game = GameDriver.Start(new() { Debug = true });
        if (request.EndsWith("C2S_redeem"))
        {
            var form = game.SubmitFirstOrder(20000, Email);
            game.SignInToOrder(form);
            game.Answer("OK");
            game.UntilClosed<RedeemLoginUI>();
        }
        else
        {
            game.OpenProfile();
            game.Type(game.RequestPhoneCode(Number));
            game.PressKey(Key.Enter);
            game.Until(() => CommonGlobal.Instance.InfoData.personal?.mobile == Number);
        }

        string[] sent = ["ImmediateSendRequest: C2S_reg_login", request];
        // The line break after the name makes the match exact, so a longer request name with the
        // same beginning does not count.
        Assert.All(sent, name => Assert.Contains(game.Lines, line => line.Message.StartsWith("[WSNetMgr]" + name + "\n")));
        Assert.Contains(game.Lines, line => line.Message.StartsWith("[WSNetDispatcher]DispatchResponse: S2C_reg_login\n"));

        string[] logs = [.. game.Lines.Select(line => line.Message + line.StackTrace), .. Directory.GetFiles(PathConst.LogDir).Select(Read)];
        // Number[2..] drops "+1" and leaves 2025550123, so the number is found with or without its
        // country code.
        string[] secrets = [Channel.Current.umid, Channel.Current.aid, Email, Number[2..]];
        Assert.All(secrets, secret => Assert.DoesNotContain(logs, text => text.Contains(secret, StringComparison.Ordinal)));
    });

    /// <summary>Reads a file that the log is still writing.</summary>
    static string Read(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
