/*
 * Numbers the messages that listeners of MainThreadDispatcher are registered under; 0 is kept for
 * BASE and NULL.
 */
namespace Velkor;

/// <summary>The messages of <see cref="MainThreadDispatcher"/>.</summary>
public static class MainThreadMsg
{
    public const uint BASE = 0;
    public const uint NULL = 0;

    public const uint App_Focus_True = 1;
    public const uint App_Pause_False = 2;
}
