/*
 * Takes both strings from their own identifiers, so renaming one changes its text.
 */
namespace Mm.Scripts.Data.Common;

public static class MmPlayerPrefsKey
{
    public const string open_game_time_days = nameof(open_game_time_days);
    public const string mmOutputTime = nameof(mmOutputTime);
}
