namespace ProjectApp;

/// <summary>The game's own ids on <see cref="ChannelDispatcher"/>, above those of <see cref="ChannelRawMsg"/>.</summary>
public static class ChannelMsg
{
    public const uint BASE = 1000;
    public const uint OnLoginBindToken = 1001;
}
