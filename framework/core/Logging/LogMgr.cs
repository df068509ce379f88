using System.Text.RegularExpressions;

namespace Velkor;

/// <summary>
/// In debug builds, writes the log and the unhandled errors into two files. Each start removes the files that earlier
/// starts wrote there, and nothing else that the folder holds.
/// </summary>
public sealed partial class LogMgr : BaseMgr<LogMgr>
{
    // Lines come from any thread, and each must reach its file whole.
    readonly System.Threading.Lock gate = new();
    StreamWriter? logFileWriter;
    StreamWriter? exceptionLogFileWriter;

    /// <summary>A line could not be written, and the log has said so.</summary>
    bool toldLoss;

    public override void Init()
    {
        base.Init();
        if (!AppConst.IsDebugVersion)
            return;

        try
        {
            OwnFiles.CreateFolder(PathConst.LogDir);
            OwnFiles.Tighten(PathConst.LogDir);
            foreach (string file in Directory.EnumerateFiles(PathConst.LogDir))
            {
                if (OwnFileName().IsMatch(Path.GetFileName(file)))
                    File.Delete(file);
            }

            logFileWriter = Open(PathConst.ReceivedLog);
            exceptionLogFileWriter = Open(PathConst.UnhandledLog);
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            LogUtil.LogError("[LogMgr]The log files cannot be opened: " + error.Message);
        }

        Log.Received += OnLogCallback;
        Log.Unhandled += OnUnresolvedExceptionHandler;
    }

    public override void Dispose()
    {
        base.Dispose();
        Log.Received -= OnLogCallback;
        Log.Unhandled -= OnUnresolvedExceptionHandler;
        lock (gate)
        {
            logFileWriter?.Dispose();
            exceptionLogFileWriter?.Dispose();
            logFileWriter = exceptionLogFileWriter = null;
        }
    }

    public void OnUnresolvedExceptionHandler(Exception error) =>
        Write(ref exceptionLogFileWriter, $"[{Time.Now:T}] [ERROR] (UnresolvedException): {error.Message}");

    void OnLogCallback(LogEntry line)
    {
        string kind = line.Level == LogLevel.Info ? "Log" : line.Level.ToString();
        string text = line.Level == LogLevel.Exception ? $"{line.Message}\n{line.StackTrace}" : line.Message;
        Write(ref logFileWriter, $"[{Time.Now:T}] [{GetHighLightTag(line.Level)}] ({kind}): {text}");
    }

    static string GetHighLightTag(LogLevel level) => level switch
    {
        LogLevel.Error or LogLevel.Exception => "ERROR",
        LogLevel.Assert => "DEBUG",
        LogLevel.Warning => "WARN",
        LogLevel.Info => "INFO",
        _ => "",
    };

    static StreamWriter Open(string suffix)
    {
        string path = $"{PathConst.LogDir}{Time.Now:yyyy-MM-dd HH.mm.ss}{suffix}";
        var file = OwnFiles.Open(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
        return new StreamWriter(file) { AutoFlush = true };
    }

    [GeneratedRegex(@"^\d{4}-\d{2}-\d{2} \d{2}\.\d{2}\.\d{2}_(Received|Unhandled)\.log$")]
    private static partial Regex OwnFileName();

    void Write(ref StreamWriter? writer, string line)
    {
        string? failure = null;
        lock (gate)
        {
            try
            {
                writer?.WriteLine(line);
            }
            catch (IOException error)
            {
                // A full disk costs the line, and must not fail the code that logged it. The first loss is told, once a
                // start: on a disk that is nearly full, lines come and go as other files take and free the last blocks.
                if (!toldLoss)
                    failure = error.Message;
                toldLoss = true;
            }
        }

        if (failure is not null)
            LogUtil.LogError("[LogMgr]The log files cannot be written, and lines are lost: " + failure);
    }
}
