/*
 * Answers the engine's questions about battery, clipboard and links by asking SDL at each call,
 * with nothing cached.
 */
using SDL;
using static SDL.SDL3;

namespace Tallyon.Desktop;

sealed unsafe class SdlSystem(GraphicsDevice graphics) : ISystemServices
{
    public GraphicsDevice Graphics => graphics;

    public Battery Battery
    {
        get
        {
            int percent;
            var status = SDL_GetPowerInfo(null, &percent) switch
            {
                SDL_PowerState.SDL_POWERSTATE_ON_BATTERY => BatteryStatus.Discharging,
                SDL_PowerState.SDL_POWERSTATE_CHARGING => BatteryStatus.Charging,
                SDL_PowerState.SDL_POWERSTATE_CHARGED => BatteryStatus.Full,
                _ => BatteryStatus.Unknown,
            };
            // SDL gives a negative percentage when it cannot tell the charge, and the status is
            // then ignored. Otherwise 80 becomes 0.8.
            return percent < 0 ? Battery.None : new Battery(percent / 100f, status);
        }
    }

    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri);
}
