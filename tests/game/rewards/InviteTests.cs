/*
 * Follows invitations from both ends: copying a code, entering it, the pay to both players and the
 * contact page for those with many friends. The main test starts three games in turn on one
 * server: the inviter copies the code, a friend enters it, and the inviter comes back to find the
 * reward. While a code is being sent the title bar's credit counter is held, so that it does not
 * run ahead of the popup; IsCounterFree watches for its release.
 */
using Tallyon.Server;
using UI.MM501_invite;

namespace Tallyon.Game.Tests;

public sealed class InviteTests
{
    /// <summary>
    /// Must match the game's toast character for character, since the tests compare the two with
    /// ==.
    /// </summary>
    const string CodeError = "InvInvitation code error...";

    [Fact]
    public async Task A_friends_code_pays_both_players_once()
    {
        using var serverFolder = new TempFolder();
        // The first and third games share this folder, so both run as the same player.
        using var inviterDevice = new TempFolder();
        await using var server = await LocalServer.StartAsync(ShippedServer.Options(serverFolder.Path));
        var terms = server.Operation.Invite;

        string code = Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { SharedServer = server, DataFolder = inviterDevice.Path });
            var page = game.OpenInvitePage().ui;
            game.Tap(page.btn_invitationLink.btn_copy);
            string link = game.System.ClipboardText;
            game.Tap(page.btn_invitationCode.btn_copy);
            string own = game.System.ClipboardText;
            Assert.Equal(CommonGlobal.Instance.conf?.share_links?.more + own, link);

            // One's own code must fail and also release the counter, or the title bar would stop
            // following the balance.
            game.EnterInviteCode(own);
            game.Until(() => game.Host.ToastText == CodeError);
            Assert.True(IsCounterFree());
            return own;
        });

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { SharedServer = server, Seed = 2 });
            var page = game.OpenInvitePage().ui;
            game.EnterInviteCode(code);
            string reward = terms.InvitedCredits.ToString();
            // The popup is open but not yet collected, so the title bar still shows 0.
            Assert.Equal((reward, "0"), (game.UntilOpen<CommonCongratulationUI>().text_reward.Text, ShownCredits(game)));

            game.Tap("com_congratulation/btn_first");
            game.UntilClosed<CommonCongratulationUI>();
            game.Advance(1);
            Assert.Equal((com_invite.Status_beinvited, reward), (page.cont_status.Index, ShownCredits(game)));
            // A single ledger line shows that collecting the popup adds nothing to what the server
            // booked for the code.
            Assert.Equal(terms.InvitedCredits, Assert.Single(server.Players.LedgerOf(game.PlayerId, Currency.Credits)).Balance);

            game.Tap("com_Info/btn_back");
            game.Tap("com_rateUs/btn_close");
            // The page is closed and opened again to show that the invited status lasts.
            Assert.Equal(com_invite.Status_beinvited, game.OpenInvitePage().ui.cont_status.Index);
            game.Tap("com_Info/btn_back");
            game.AssertHistoryShowsLedger();
            Assert.Empty(game.Errors);
        });

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { SharedServer = server, DataFolder = inviterDevice.Path });
            // The friend's code was booked while the inviter was away, so both the page and the
            // counter must learn of it at the next start.
            Assert.Equal($"Friends joined: 1\nCoins earned: {terms.InviterCredits}", game.OpenInvitePage().ui.text_info.Text);
            Assert.Equal(terms.InviterCredits.ToString(), ShownCredits(game));
            game.Tap("com_Info/btn_back");
            game.AssertHistoryShowsLedger();
        });
    }

    [Fact]
    public void A_code_is_sent_once_at_a_time_and_a_lost_answer_frees_the_counter() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var form = game.OpenInvitePage().ui.com_invitedReward;
        // Nothing has been typed, so the client rejects the form itself: the toast appears, but
        // the server records no refusal.
        game.Tap(form.btn_get);
        game.Until(() => game.Host.ToastText == CodeError);
        Assert.Empty(game.Server.Refusals.Items);

        var invites = (InviteUICtrl)game.Page<InviteUI>()!.baseUICtrl;
        invites.SubmitCode("NOBODY");
        // Sent while the first is unanswered, so it is dropped and the server has only one to
        // refuse.
        invites.SubmitCode("NOBODY");
        game.Step(3);
        Assert.Single(game.Server.Refusals.Items);

        // No game time passes after this call, so its answer is still out and the counter is held.
        // A new login must free it, because that answer may never come.
        invites.SubmitCode("NOBODY");
        Assert.False(IsCounterFree());
        CtrlDispatcher.Instance.Dispatch(CtrlMsg.Login_ReloginSucceed, 2);
        Assert.True(IsCounterFree());
    });

    [Fact]
    public void Five_hundred_friends_open_the_way_to_the_contact_page() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        var page = game.OpenInvitePage().ui;
        // 499 and 500 stand on either side of the limit. The lower goes first, because the contact
        // page opened at 500 would make the check for 499 fail.
        foreach (int friends in new[] { 499, 500 })
        {
            CommonGlobal.Instance.InfoData.invite_wakeup = new() { summary = new() { count = friends } };
            CtrlDispatcher.Instance.Dispatch(CtrlMsg.Info_Updated);
            CtrlDispatcher.Instance.Dispatch(CtrlMsg.ServerNewDays);
            Assert.Equal((friends == 500, friends == 500), (page.btn_contactUs.Visible, game.IsOpen<ContactUsUI>()));
        }

        game.Tap("com_contactUs/btn_close");
        game.Tap(page.btn_contactUs);
        game.Tap("com_contactUs/btn_line");
        Assert.Equal(game.Settings["Contact:Phone"], game.System.ClipboardText);
        game.Tap("com_contactUs/btn_email");
        // The email button alone opens a link; btn_line only fills the clipboard.
        Assert.StartsWith("mailto:support@example.com", Assert.Single(game.System.OpenedLinks));
    });

    /// <summary>
    /// Also false when no title bar is open, so it tells something only on a page that shows one.
    /// </summary>
    static bool IsCounterFree() => UIMgr.Instance.OpenPages.Any(page => page.baseUICtrl is TitleBarUICtrl { autoUpdateCredit: true });

    /// <summary>
    /// Null when the title bar is not open, so a comparison with an amount then fails.
    /// </summary>
    static string? ShownCredits(GameDriver game) => game.Page<TitleBarUI>()?.ui.com_Info.com_coins.text_coin.Text;
}
