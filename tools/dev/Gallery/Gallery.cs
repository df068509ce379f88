namespace Tallyon.Dev;

/// <summary>Every screen that the gallery draws, in one list for each subject.</summary>
static class Gallery
{
    public static IReadOnlyList<GalleryScreen> Screens { get; } =
    [
        .. KitScreens.All,
        .. DebugScreens.All,
        .. ShellScreens.All,
        .. PresentationScreens.All,
        .. MenuScreens.All,
        .. DailyRewardScreens.All,
        .. WheelAndOfferScreens.All,
        .. CashOutScreens.All,
        .. BoardScreens.All,
        .. SpareScreens.All,
        .. RedeemScreens.All,
        .. ProfileScreens.All,
    ];
}
