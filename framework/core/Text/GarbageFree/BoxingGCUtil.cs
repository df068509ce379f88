using System.Runtime.CompilerServices;

namespace Velkor;

/// <summary>One reusable box per number type. The next call of a getter overwrites what the last caller received.</summary>
public static class BoxingGCUtil
{
    static readonly object s_Int = 0;
    static readonly object s_UInt = 0u;
    static readonly object s_Float = 0f;
    static readonly object s_Double = 0d;

    /// <summary>Makes the boxes now, so that the first getter allocates nothing either.</summary>
    public static void Init() => RuntimeHelpers.RunClassConstructor(typeof(BoxingGCUtil).TypeHandle);

    public static object GetInt(int value) => Fill(s_Int, value);

    public static object GetUInt(uint value) => Fill(s_UInt, value);

    public static object GetFloat(float value) => Fill(s_Float, value);

    public static object GetDouble(double value) => Fill(s_Double, value);

    static object Fill<T>(object box, T value) where T : struct
    {
        Unsafe.Unbox<T>(box) = value;
        return box;
    }
}
