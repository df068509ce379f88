using ProjectApp;

namespace Tallyon.Dev;

/// <summary>The ways into the profile and the invite page, and what a player does there.</summary>
public static class ProfileSteps
{
    extension(GameDriver game)
    {
        /// <summary>Goes from the main menu to the profile.</summary>
        public ProfileUI OpenProfile()
        {
            game.Tap("com_main/btn_profiles");
            return game.UntilOpen<ProfileUI>();
        }

        /// <summary>Goes from the main menu to the invite page.</summary>
        public InviteUI OpenInvitePage()
        {
            game.Tap("com_main/btn_invite");
            return game.UntilOpen<InviteUI>();
        }

        /// <summary>Taps the profile's entry of that class.</summary>
        public void TapEntry<TEntry>() where TEntry : Lumo.Widget =>
            game.Tap(game.UntilOpen<ProfileUI>().ui.Descendants().OfType<TEntry>().Single());

        /// <summary>Goes from the profile to the code page, and answers the code that was sent to the number.</summary>
        public string RequestPhoneCode(string number)
        {
            game.TapEntry<UI.MM503_profile.btn_phone>();
            var page = game.UntilOpen<GetVerifyCodeUI>().ui;
            game.Retype(number);
            game.Tap(page.btn_send_sms);
            game.UntilOpen<VerifyCodeUI>();
            return game.Server.TextMessages.Items[^1].Code;
        }

        public void EnterInviteCode(string code)
        {
            var form = game.UntilOpen<InviteUI>().ui.com_invitedReward;
            game.Tap(form.input_inviteCode);
            game.Retype(code);
            game.Tap(form.btn_get);
        }
    }
}
