/*
 * Numbers the platforms by position, and PlatformOS.GetPlatformOSId returns that number, so
 * reordering changes the ids.
 */
namespace VelkorPlugin;

public enum PlatformOSType
{
    None,
    Window,
    Android,
    iOS,
}
