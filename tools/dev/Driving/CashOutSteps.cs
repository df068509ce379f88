using Mm.Scripts.UI.PpCard;
using ProjectApp;
using ProjectApp.Protocol;
using Tallyon.Server;

namespace Tallyon.Dev;

/// <summary>The way from a gift-card balance to an order.</summary>
public static class CashOutSteps
{
    extension(GameDriver game)
    {
        /// <summary>Changes the balance on the server and lets the game learn of it.</summary>
        public void GrantDollars(decimal dollars)
        {
            game.Server.Players.Grant(game.PlayerId, Currency.Cents, (long)(dollars * 100));
            new C2S_info { data = new() { fields = [C2S_info.field_basic] } }.Send();
            game.Step(3);
        }

        /// <summary>Meets the card's tasks, coming back on as many days as that takes.</summary>
        public void CompleteTasksOf(PpCardVO card)
        {
            while (PPCardCtrl.Instance.ActiveDays < card.activeDays)
            {
                game.StopServer();
                game.Clock.Advance(TimeSpan.FromDays(1));
                game.ResumeServer();
                game.UntilLoggedIn();
            }

            PreferencesMgr.Instance.AllTimeHighestNumber = card.level;
            PreferencesMgr.Instance.PropUseCount = card.propUseCount;
        }

        public void UntilLoggedIn()
        {
            game.Until(() => Velkor.AppGlobal.IsLoginSucceed, seconds: 60);
            game.Step(3);
        }

        /// <summary>Taps a card of the open list, and agrees to the privacy notice if it is asked for.</summary>
        public PpCardTaskPrefab ChooseCard(int index = 0)
        {
            game.Tap(game.NativeAll<PpCardRedeemItemPrefab>()[index]);
            game.Step(2);
            if (game.Native<Mm.Scripts.UI.Others.PrivacyNoticePrefab>() is { } notice)
                game.Tap(notice.rightBtn);
            return game.UntilNative<PpCardTaskPrefab>();
        }

        /// <summary>Goes from the open list to the e-mail form of its first card, whose tasks must be complete.</summary>
        public PpCardConfirmInfoPrefab ReachEmailForm()
        {
            game.Tap(game.ChooseCard().cashOutBtn);
            return game.UntilNative<PpCardConfirmInfoPrefab>();
        }

        public void FillIn(PpCardConfirmInfoPrefab form, string email, string? repeated = null)
        {
            game.TypeInto(form.emailInputField, email);
            game.TypeInto(form.emailConfirmInputField, repeated ?? email);
        }
    }
}
