/*
 * Covers the player's account: verifying a phone number, signing in through a provider, and the
 * phone page with its country list. The first test uses two starts on one device folder to show
 * that number and nickname are kept; the second stays in one start and types numbers key by key.
 * Codes come back from RequestPhoneCode, which leaves the game on the code page ready for typing.
 */
using UI.CS612_amazon_sns;
using UI.MM503_profile;

namespace Tallyon.Game.Tests;

public sealed class AccountTests
{
    /// <summary>
    /// The plain form, which is what must be stored and shown in the profile even when the number
    /// is typed with spaces and hyphens.
    /// </summary>
    const string Number = "+12025550123";

    [Fact]
    public void A_verified_number_outlasts_a_sign_in_and_both_outlast_the_run()
    {
        using var device = new TempFolder();

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { DataFolder = device.Path });
            var profile = game.OpenProfile().ui;

            // An extra digit after the right code makes it wrong.
            game.Type(game.RequestPhoneCode(Number) + "0");
            game.Tap("com_verify_code_2/btn_continue");
            Assert.Equal("Wrong code", game.UntilOpen<TipsUI>().ui.com_tipContent.text_content.Text);
            // A wrong code closes the code page, leaves no loading screen behind and binds
            // nothing.
            Assert.False(game.IsOpen<VerifyCodeUI>() || game.IsOpen<GameLoadingUI>() || CommonGlobal.Instance.BindMobileStatus);

            // Spaces around the code and punctuation in the number must both be tolerated, and
            // Enter serves in place of the button.
            game.Type($" {game.RequestPhoneCode("+1 202-555-0123")} ");
            game.PressKey(Key.Enter);
            game.Until(() => profile.list_user.ChildAt<btn_phone>(4).text_content.Text == Number);

            game.Tap(profile.btn_login);
            game.Tap("com_login/btn_facebookLogin");
            game.TapCard("Cancel");
            game.Advance(1);
            // Cancelling at the provider keeps the login page open, so another provider can be
            // tried.
            Assert.True(game.IsOpen<LoginUI>() && profile.btn_login.Visible);

            game.Tap("com_login/btn_googleLogin");
            game.TapCard("OK");
            game.UntilClosed<LoginUI>();
            Assert.False(profile.btn_login.Visible);
            Assert.Equal(Number, CommonGlobal.Instance.InfoData.personal?.mobile);
            Assert.Empty(game.Errors);
        });

        Isolation.Run(() =>
        {
            using var game = GameDriver.Start(new() { DataFolder = device.Path });
            var personal = CommonGlobal.Instance.InfoData.personal;
            Assert.Equal(("Player", Number), (personal?.nick, personal?.mobile));

            game.OpenProfile();
            // Once name and number are known, tapping their entries must open neither the login
            // nor the phone page.
            game.TapEntry<btn_nickName>();
            game.TapEntry<btn_phone>();
            Assert.False(game.IsOpen<LoginUI>() || game.IsOpen<GetVerifyCodeUI>());
        });
    }

    [Fact]
    public void The_phone_page_follows_the_dial_code_and_can_always_be_left() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        game.OpenProfile();
        game.TapEntry<btn_phone>();
        var page = game.UntilOpen<GetVerifyCodeUI>().ui;

        (string Typed, string Shown, string Country)[] numbers =
        [
            ("+12025550123", "+1 202-555-0123", "AG"),
            ("+6281234567890", "+62 812-345-67890", "ID"),
            ("+5511987654321", "+55 11 9876-54321", "BR"),
            ("+4915112345", "+4915112345", "DE"),
            ("+8613800138000", "+86 138 0013 8000", "CN"),
        ];
        foreach (var (typed, shown, country) in numbers)
        {
            // Typing starts from a lone plus, so the loop skips the first character. Single keys
            // matter because the grouping and the country are worked out anew as the number grows.
            game.Retype("+");
            foreach (char key in typed[1..])
                game.Type(key.ToString());
            Assert.Equal((shown, country), (page.text_phone.Text, GetVerifyCodeUICtrl.currentSelectedCountryBean?.countryShortName));
        }

        for (int i = 0; i < 4; i++)
            game.PressKey(Key.Backspace);
        // Four digits are gone from +86 138 0013 8000, while the space before them remains.
        Assert.Equal("+86 138 0013 ", page.text_phone.Text);

        game.Tap(page.gld_flag);
        var list = game.UntilOpen<CountryListDialogUI>().ui.list;
        // The list opens already scrolled, to 72 times 42, or 3024, instead of at its top.
        Assert.Equal((236, 72f * 42), (list.Count, list.Scroller?.Offset));
        game.Tap(list.Children.OfType<com_country_item>().Single(row => row.text.Text == "Denmark(+45)"));
        // Choosing a country replaces the number with its dial code, so the 8 makes +458.
        game.Type("8");
        Assert.Equal(("+458", "DK"), (page.text_phone.Text, page.FindChild<Lumo.TextField>("text_flag")?.Text));

        game.Type("x");
        game.Tap(page.btn_send_sms);
        Assert.False(game.IsOpen<GameLoadingUI>());
        Assert.Empty(game.Server.TextMessages.Items);

        game.Tap(page.gld_flag);
        // One Escape has to close the country list and the phone page beneath it.
        game.PressKey(Key.Escape);
        Assert.False(game.IsOpen<GetVerifyCodeUI>() || game.IsOpen<CountryListDialogUI>());

        game.RequestPhoneCode(Number);
        game.Tap("com_verify_code_2/btn_back");
        Assert.True(game.IsOpen<ProfileUI>() && !game.IsOpen<VerifyCodeUI>());
        Assert.Empty(game.Errors);
    });
}
