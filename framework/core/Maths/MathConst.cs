/*
 * Gives binary size units as integers: 1024 and 1024 × 1024 = 1,048,576.
 */
namespace VelkorPlugin;

public static class MathConst
{
    public const int OneKBSize = 1024;
    public const int OneMBSize = 1024 * OneKBSize;
}
