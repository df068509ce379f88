using System.Globalization;
using System.Text;
using System.Threading.Channels;

namespace Tallyon.Server;

/// <summary>
/// Writes the server's text messages and refusals as lines, from a thread of its own: a writer that nobody reads holds up
/// no player, and lines that it cannot take in time are counted and dropped. Text from outside is written with its control
/// characters escaped, so that no client can start a line of its own, and a line is cut at a length that holds a stack trace.
/// </summary>
public sealed class FeedLog : IDisposable
{
    /// <summary>Lines that may wait for the writer.</summary>
    const int Backlog = 10_000;

    /// <summary>Characters of a line, past which it is cut, so that waiting lines hold a few megabytes at most.</summary>
    const int LongestLine = 4096;

    /// <summary>How long disposing waits for the waiting lines.</summary>
    static readonly TimeSpan LastWrites = TimeSpan.FromSeconds(1);

    readonly LocalServer server;
    readonly Channel<string> lines;
    readonly Task writing;
    long dropped;

    public FeedLog(LocalServer server, TextWriter writer)
    {
        this.server = server;
        lines = Channel.CreateBounded<string>(
            new BoundedChannelOptions(Backlog) { FullMode = BoundedChannelFullMode.DropWrite, SingleReader = true },
            _ => Interlocked.Increment(ref dropped));
        writing = Task.Factory.StartNew(() => Write(writer), TaskCreationOptions.LongRunning);
        server.TextMessages.Added += Write;
        server.Refusals.Added += Write;
    }

    /// <summary>"\n" for a line break, "\u0007" for a bell; a backslash is doubled.</summary>
    public static string Escaped(string text)
    {
        var escaped = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            escaped.Append(c switch
            {
                '\\' => @"\\",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Control or UnicodeCategory.Format
                    or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator => $@"\u{(int)c:x4}",
                _ => c,
            });
        }
        return escaped.ToString();
    }

    public void Dispose()
    {
        server.TextMessages.Added -= Write;
        server.Refusals.Added -= Write;
        lines.Writer.TryComplete();
        writing.Wait(LastWrites);
    }

    void Write(TextMessage message) => Write($"Text message to {Escaped(message.PhoneNumber)}: {Escaped(message.Text)}");

    void Write(Refusal refusal) => Write($"Refused {Escaped(refusal.Request ?? "a frame")}: {Escaped(refusal.Reason)}");

    void Write(string line)
    {
        if (line.Length > LongestLine)
        {
            var kept = char.IsHighSurrogate(line[LongestLine - 1]) ? LongestLine - 1 : LongestLine;
            line = $"{line[..kept]}... ({line.Length - kept} more characters)";
        }
        lines.Writer.TryWrite(line);
    }

    void Write(TextWriter writer)
    {
        var reader = lines.Reader;
        while (reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (reader.TryRead(out var line))
            {
                if (Interlocked.Exchange(ref dropped, 0) is > 0 and var count)
                    writer.WriteLine($"({count} lines were dropped: nothing read them in time)");
                writer.WriteLine(line);
            }
            writer.Flush();
        }
    }
}
