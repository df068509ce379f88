using Lumo;

namespace ProjectApp;

public enum RewardType
{
    GpCard = 1,
    Credits = 2,
}

/// <summary>One flight of a reward to its counter. What is left empty is taken from the title bar's counter of that type.</summary>
public sealed class RewardTrasitionInfo()
{
    public const string CoinIcon = "ui://A000_common/icon_coin_s";
    public const string GpCardIcon = "ui://A000_common/card_GooglePlay";

    public RewardType RewardType = RewardType.Credits;

    /// <summary>The counter's value before the reward, and then its running value.</summary>
    public float lastValue;

    public float newValue;
    public bool setStart;
    public Vector3 start;
    public Vector3 target;
    public TextField? gText;

    /// <summary>Stays above the flight's mask.</summary>
    public Widget? highestObject;

    /// <summary>Pulses as the icons arrive.</summary>
    public Widget? scaleObject;

    public string? audio;
    public string? rewardUrl;
    public bool isToInt = true;
    public Action? callback;

    public RewardTrasitionInfo(float lastValue, float newValue, Action? callback) : this() =>
        (this.lastValue, this.newValue, this.callback) = (lastValue, newValue, callback);

    internal Vector2 Target => target != Vector3.Zero ? target.XY() : ByType(RewardConst.GpCardPos, RewardConst.CreditsPos);

    internal TextField? Text => Living(gText ?? ByType(RewardConst.GpCardText, RewardConst.CreditsText));

    internal Widget? Raised => Living(highestObject ?? ByType(RewardConst.GpCardHighestObj, RewardConst.CreditsHighestObj));

    internal Widget? Pulsing => Living(scaleObject ?? ByType(RewardConst.GpCardScaleObj, RewardConst.CreditsScaleObj));

    internal string Icon => !string.IsNullOrEmpty(rewardUrl) ? rewardUrl : RewardType == RewardType.GpCard ? GpCardIcon : CoinIcon;

    /// <summary>The title bar's gift-card counter keeps its own form while it counts.</summary>
    internal string RunningValue =>
        isToInt ? $"{(long)lastValue}" : Text == RewardConst.GpCardText ? MMGlobal.FormatGpCard(lastValue) : $"{lastValue:0.00}";

    static T? Living<T>(T? widget) where T : Widget => widget is { IsAlive: true } ? widget : null;

    T? ByType<T>(T gpCard, T credits) => RewardType switch
    {
        RewardType.GpCard => gpCard,
        RewardType.Credits => credits,
        _ => default,
    };
}
