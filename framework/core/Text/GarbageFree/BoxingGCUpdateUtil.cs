using System.Runtime.CompilerServices;

namespace Velkor;

/// <summary>The frame time as a reusable argument array.</summary>
public static class BoxingGCUpdateUtil
{
    static readonly object s_Float = 0f;
    static readonly object[] s_UpdateParam = new object[1];

    /// <summary>Must run before <see cref="GetDeltaTime"/>.</summary>
    public static void Init() => s_UpdateParam[0] = s_Float;

    public static object[] GetDeltaTime()
    {
        Unsafe.Unbox<float>(s_Float) = Time.Delta;
        return s_UpdateParam;
    }
}
