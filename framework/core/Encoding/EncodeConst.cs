using System.Text;

namespace Velkor;

public static class EncodeConst
{
    public static readonly Encoding UTF8 = Encoding.UTF8;
    public static readonly Encoding UTF8_NoBOM = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
}
