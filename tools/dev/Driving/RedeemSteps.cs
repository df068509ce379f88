using Lumo;
using ProjectApp;
using ProjectApp.Protocol;
using Tallyon.Server;
using UI.MM502_redeem;
using Velkor;

namespace Tallyon.Dev;

/// <summary>The way from credits to a gift card or a pack of props.</summary>
public static class RedeemSteps
{
    extension(GameDriver game)
    {
        /// <summary>The tiles of the open redeem page or prop shop.</summary>
        public List<com_card> Tiles =>
            [.. (game.Page<RedeemUI>()?.ui ?? game.Page<GiftOffRedeemUI>()?.ui)?.list_giftRedeem.Children.Cast<com_card>() ?? []];

        /// <summary>
        /// Brings the credits on the server to this amount. The server does not announce a grant, so the game learns of
        /// it as it learns of any change made elsewhere: from the login that follows a lost connection.
        /// </summary>
        public void SetCredits(int credits)
        {
            game.Server.Players.Grant(game.PlayerId, Currency.Credits, credits - game.Balances.Credits);
            game.StopServer();
            game.ResumeServer();
            game.UntilLoggedIn();
            game.Until(() => PreferencesMgr.Instance.credit == credits && !game.IsOpen<ReconnectUI>(), what: "the credits of the new login");
        }

        /// <summary>Taps the widget twice in one frame, before the server can answer the first tap.</summary>
        public void DoubleTap(Widget widget)
        {
            game.Until(() => widget.IsShown, what: $"{widget.Path} to be there for a tap");
            foreach (var action in (PointerAction[])[PointerAction.Down, PointerAction.Up, PointerAction.Down, PointerAction.Up])
                Input.Queue(new PointerEvent(action, widget.ScreenCenter));
            game.Step();
        }

        /// <summary>Goes through the main menu's door and waits for the tiles.</summary>
        public void OpenRedeemPage()
        {
            game.Tap("btn_shop");
            game.Until(() => game.Tiles is not []);
            game.Step(3);
        }

        public void PickCountry(string code)
        {
            game.Tap("com_redeem/com_country");
            game.Tap(Stage.FindAll("btn_country").OfType<Button>().Single(row => row.Title == code));
            game.Step(3);
        }

        /// <summary>Taps a tile as a player who has agreed to the privacy notice.</summary>
        public RedeemLoginUI OpenOrderForm(int tile = 0)
        {
            PreferencesMgr.Instance.IsAgreePrivacy = true;
            game.Tap(game.Tiles[tile]);
            return game.UntilOpen<RedeemLoginUI>();
        }

        public void SubmitOrder(RedeemLoginUI form, string email = "ada@example.com", string? repeated = null)
        {
            game.Tap(form.textp_email);
            game.Retype(email);
            game.Tap(form.textp_retype);
            game.Retype(repeated ?? email);
            game.Tap(form.btn_redeem);
        }

        /// <summary>With this many credits on the server, orders the first card up to the sign-in that the form then asks for.</summary>
        public RedeemLoginUI SubmitFirstOrder(int credits, string email = "ada@example.com")
        {
            game.SetCredits(credits);
            game.OpenRedeemPage();
            var form = game.OpenOrderForm();
            game.SubmitOrder(form, email);
            return form;
        }

        /// <summary>Signs in from the order form, which then sends its order.</summary>
        public void SignInToOrder(RedeemLoginUI form)
        {
            game.Tap(form.btn_google);
            game.TapCard("OK");
            game.Until(() => form.cont_showStatus.Index == com_login.Showstatus_confrim, what: "the order's answer");
        }
    }
}
