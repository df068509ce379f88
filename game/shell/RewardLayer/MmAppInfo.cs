/*
 * Shares one in-memory Level, which starts at 0 and isn't saved here.
 */
namespace Mm.Scripts.App;

public sealed class MmAppInfo
{
    public static MmAppInfo Instance { get; } = new();

    public int Level { get; set; }
}
