using Lumo;
using ProjectApp;
using Velkor;

namespace Tallyon.Dev;

/// <summary>
/// Now and then, from the main menu, makes a request that a page waits on, through real taps: a spin of the wheel, the
/// free chest, the video chest, or the redeem page's countries and gifts. The player's hands then find the way back.
/// </summary>
sealed class SoakErrands(GameDriver game, Random random)
{
    /// <summary>Frames in which a page may open before the errand is given up.</summary>
    const int OpeningFrames = 300;

    public int Errands { get; private set; }

    public void MaybeRun()
    {
        if (random.Next(2) != 0 || !IsAtMainMenu())
            return;

        bool made = random.Next(4) switch
        {
            0 => Open<SpinUI>("com_main/btn_spin") && TapWhenUncovered("com_spinPanel/btn_spin"),
            1 => Open<SpecialOffersUI>("com_main/btn_task") && TapWhenUncovered("com_specialChest/btn_freeChest"),
            2 => Open<SpecialOffersUI>("com_main/btn_task") && TapWhenUncovered("com_specialChest/btn_videoChest"),
            _ => Open<RedeemUI>("com_main/btn_shop") || game.IsOpen<GiftOffRedeemUI>(),
        };
        if (made)
            Errands++;
    }

    bool IsAtMainMenu() =>
        game.IsOpen<MainUI>() && AppObjConst.GamePlayGo is not { Active: true } && GameDriver.FrontDialog() is null
        && game.Host.CardTitle is null && game.NativeAll<Mm.Scripts.UI.Common.BasePage>() is [];

    bool Open<TView>(string door) where TView : BaseUI
    {
        if (!TapWhenUncovered(door))
            return false;

        for (int frames = 0; frames < OpeningFrames && !game.IsOpen<TView>(); frames++)
            game.Step();
        return game.IsOpen<TView>();
    }

    bool TapWhenUncovered(string path)
    {
        for (int frames = 0; frames < OpeningFrames; frames++)
        {
            if (Stage.FindAll(path).LastOrDefault(game.IsUncovered) is { } widget)
            {
                game.Tap(widget.ScreenCenter);
                return true;
            }

            game.Step();
        }

        return false;
    }
}
