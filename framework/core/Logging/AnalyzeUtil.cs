using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velkor;

public static class AnalyzeUtil
{
    public static void PrintExtractStackTrace() =>
        LogUtil.LogFormat("[AnalyzeUtil]PrintExtractStackTrace:\n{0}\nEND", Environment.StackTrace);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void PrintCurrStackTrace()
    {
        var caller = new StackFrame(skipFrames: 1, needFileInfo: true);
        string text = $"""
            当前堆栈跟踪级别:{new StackTrace(caller).ToString().TrimEnd()}
            文件:{caller.GetFileName()}
            方法:{caller.GetMethod()?.Name}
            行号:{caller.GetFileLineNumber()}
            列号:{caller.GetFileColumnNumber()}
            """;
        LogUtil.LogFormat("[AnalyzeUtil]PrintCurrStackTrace:\n{0}\nEND", text);
    }
}
