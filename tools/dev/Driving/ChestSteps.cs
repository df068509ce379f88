using ProjectApp;

namespace Tallyon.Dev;

/// <summary>What a player does with the random chest.</summary>
public static class ChestSteps
{
    extension(GameDriver game)
    {
        /// <summary>Sits through the chest's video. The reward is then on its way.</summary>
        public ChestUI OpenChest()
        {
            var chest = game.UntilOpen<ChestUI>();
            game.Tap(chest.ui.btn_get);
            game.WatchVideo();
            return chest;
        }

        public void GiveUpChest()
        {
            var chest = game.UntilOpen<ChestUI>();
            game.Tap(chest.ui.btn_giveUp);
            game.Until(() => chest.isClose, what: "the chest to close");
        }

        /// <summary>From now on chests hold only the row with that id, and never a gift card.</summary>
        public void FillChests(int rowId)
        {
            GpCardCtrl.Instance.TodayRewardCount = MMGpCardConstVOStatic.dayLimitRewardCount;
            foreach (var row in RandomChest1VOModel.Instance.GetList().Concat<BaseRandomChestVO>(RandomChest2VOModel.Instance.GetList()))
                row.weight = row.id == rowId ? 1 : 0;
        }
    }
}
