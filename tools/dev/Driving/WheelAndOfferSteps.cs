using ProjectApp;

namespace Tallyon.Dev;

/// <summary>What a player does with the lucky wheel and the offers page.</summary>
public static class WheelAndOfferSteps
{
    extension(GameDriver game)
    {
        public SpinUI OpenWheel()
        {
            game.Tap("com_main/btn_spin");
            return game.UntilOpen<SpinUI>();
        }

        public SpecialOffersUI OpenOffers()
        {
            game.Tap("com_main/btn_task");
            return game.UntilOpen<SpecialOffersUI>();
        }

        /// <summary>Spins the open wheel and waits for the popup with its prize.</summary>
        public CommonCongratulationUI Spin()
        {
            game.Tap("com_spinPanel/btn_spin");
            return game.UntilOpen<CommonCongratulationUI>();
        }

        public void CollectFreeChest()
        {
            game.Tap("com_specialChest/btn_freeChest");
            game.CollectPopup();
        }

        public void CollectVideoChest()
        {
            game.Tap("com_specialChest/btn_videoChest");
            game.WatchVideo();
            game.CollectPopup();
        }
    }
}
