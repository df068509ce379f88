/*
 * Gives each host callback a fixed number, grouped in blocks that start at 1, 100, 200 and 300.
 * ChannelDispatcher finds listeners by this number alone, so two events with the same number would
 * share their listeners.
 */
namespace Velkor;

/// <summary>The host's callbacks, as messages of <see cref="ChannelDispatcher"/>.</summary>
public static class ChannelRawMsg
{
    /// <summary>
    /// BASE and NULL are both 0, so real messages start at 1.
    /// </summary>
    public const uint BASE = 0;
    public const uint NULL = 0;

    public const uint OnAccountKitMobile = 1;
    public const uint OnLoginBindToken = 2;

    public const uint ShareSuccess = 100;
    public const uint NetworkStatusChanged_True = 101;
    public const uint NetworkStatusChanged_False = 102;
    public const uint SendAdwords = 103;

    public const uint OnInterstitialAdClose = 200;
    public const uint OnVideoAdLoadStart = 201;
    public const uint OnVideoAdLoaded = 202;
    public const uint OnVideoAdFaiToLoaded = 203;
    public const uint OnVideoAdOpen = 204;
    public const uint OnVideoAdClick = 205;
    public const uint OnVideoAdRewarded = 206;
    public const uint OnVideoAdClosed = 207;
    public const uint OnAdEvent = 208;

    public const uint OnHandlePurchase = 300;
}
