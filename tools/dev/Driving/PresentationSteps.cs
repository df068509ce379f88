using ProjectApp;

namespace Tallyon.Dev;

/// <summary>What a player does with the reward popup and the confirm window.</summary>
public static class PresentationSteps
{
    extension(GameDriver game)
    {
        /// <summary>Takes the popup's reward without a video if it can be had so, and waits until that popup has gone.</summary>
        public void CollectPopup()
        {
            var popup = game.UntilOpen<CommonCongratulationUI>();
            if (popup.btn_second.Tapped.HasHandlers)
                game.Tap(popup.btn_second);
            else
                game.TapThroughVideo(popup.btn_first);
            game.UntilGone(popup);
        }

        /// <summary>Takes the popup's first choice, sitting through its video if it has one, and waits until that popup has gone.</summary>
        public void CollectPopupWithVideo()
        {
            var popup = game.UntilOpen<CommonCongratulationUI>();
            game.TapThroughVideo(popup.btn_first);
            game.UntilGone(popup);
        }

        /// <summary>Turns down the gift-card offer that the popup shows.</summary>
        public void LeaveOffer()
        {
            var popup = game.UntilOpen<CommonCongratulationUI>();
            game.Tap(popup.btn_close);
            game.Answer("YES");
            game.UntilGone(popup);
        }

        /// <summary>Taps the newest confirm window's button with that title. A video that it asks for is left to the caller.</summary>
        public void Answer(string title)
        {
            var window = game.UntilOpen<CommonWindowUI>().ui;
            Lumo.Button[] buttons = [window.btn_positiveLarge, window.btn_positiveSmall, window.btn_negative];
            game.Tap(Array.Find(buttons, button => button.IsShown && button.Title == title)
                ?? throw new InvalidOperationException($"\"{window.text_content.Text}\" cannot be answered with {title}."));
        }

        /// <summary>Waits for the running flight and for those behind it.</summary>
        public void UntilFlightsEnd() => game.Until(() => !game.IsOpen<RewardTransitionUI>(), what: "the reward flights to end");

        void TapThroughVideo(Lumo.Button button)
        {
            bool needsVideo = button.Icon == BtnData.VideoIcon;
            game.Tap(button);
            if (needsVideo)
                game.WatchVideo();
        }

        void UntilGone(CommonCongratulationUI popup) => game.Until(() => popup.isClose, what: "the reward popup to close");
    }
}
