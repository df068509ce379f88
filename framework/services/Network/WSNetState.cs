namespace Velkor;

/// <summary>How far connection and login have come. The login states are set by the game.</summary>
public enum WSNetState
{
    None = 0,
    NoNetwork = 1,
    Connecting = 2,
    Connected = 3,
    Closed = 4,
    Exception = 5,
    Logining = 6,
    LoginSuccess = 7,
    LoginFailed_MustDelay = 8,
    SendLoginError = 9,
    PreferencesParseError = 10,
    ConfigParseError = 11,
    NeedUpdate = 12,
    MustUpdate = 13,
    RequestConfiging = 14,
}
