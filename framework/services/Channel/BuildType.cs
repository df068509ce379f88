/*
 * Names the build kinds a channel reports; zero matches none.
 */
namespace Velkor;

public enum BuildType
{
    Debug = 1,
    DebugFormal = 2,
    Release = 3,
}
