/*
 * Lists gallery screens of the wheel and the offers page, each as first opened and again after
 * rewards were collected under a changed operation.
 */
using ProjectApp;

namespace Tallyon.Dev;

/// <summary>The lucky wheel and the offers page.</summary>
static class WheelAndOfferScreens
{
    public static readonly GalleryScreen[] All =
    [
        GalleryScreen.InGame(nameof(SpinUI), game => game.OpenWheel()),
        GalleryScreen.InGame($"{nameof(SpinUI)}_waiting", game =>
        {
            game.OpenWheel();
            // The popup is collected before the ten seconds run, so that it does not cover the
            // wheel in the picture.
            game.Spin();
            game.CollectPopup();
            game.Advance(10);
        }, new GameSetup { Operation = operation => operation with { Wheel = operation.Wheel with { Spins = new(1, 60) } } }),
        GalleryScreen.InGame(nameof(SpecialOffersUI), game => game.OpenOffers()),
        GalleryScreen.InGame($"{nameof(SpecialOffersUI)}_waiting", game =>
        {
            game.OpenOffers();
            game.CollectFreeChest();
            game.CollectVideoChest();
        }, new GameSetup
        {
            Operation = operation => operation with { PromoTasks = [], VideoChest = operation.VideoChest with { Openings = new(1, 3600) } },
        }),
    ];
}
