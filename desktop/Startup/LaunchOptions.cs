/*
 * Turns the arguments into an immutable record, or throws a StartupException that Program prints
 * before ending with exit code 2. Parse takes the arguments from a queue, so an option that needs
 * a value removes it before the next name is read. Options left out stay null or false, and a
 * repeated one keeps its last value.
 */
using System.Globalization;

namespace Tallyon.Desktop;

/// <summary>The command line.</summary>
sealed record LaunchOptions
{
    public const string Usage = """
        Usage: tallyon [--server URL] [--data-dir DIR] [--size WxH] [--debug] [--verbose] [--help] [--version]

          --server URL    play against this ws: or wss: server, and start no local one
          --data-dir DIR  keep the saved game and the caches in DIR
          --size WxH      the window's size, such as 405x720
          --debug         make the host report a debug build
          --verbose       print every log line to standard output
          --help          show this text
          --version       show the version
        """;

    /// <summary>
    /// Also the smallest size to which GameWindow lets the user shrink the window.
    /// </summary>
    public const int SmallestSide = 100;
    const int LargestSide = 8192;

    public Uri? Server { get; init; }

    public string? DataFolder { get; init; }

    public (int Width, int Height)? Size { get; init; }

    public bool Debug { get; init; }

    public bool Verbose { get; init; }

    public bool ShowHelp { get; init; }

    public bool ShowVersion { get; init; }

    public static LaunchOptions Parse(IEnumerable<string> args)
    {
        var options = new LaunchOptions();
        var rest = new Queue<string>(args);
        while (rest.TryDequeue(out string? name))
        {
            // Parsing goes on after --help, so an unknown option behind it still fails.
            options = name switch
            {
                "--server" => options with { Server = ParseServer(ValueOf(name)) },
                "--data-dir" => options with { DataFolder = ValueOf(name) },
                "--size" => options with { Size = ParseSize(ValueOf(name)) },
                "--debug" => options with { Debug = true },
                "--verbose" => options with { Verbose = true },
                "--help" or "-h" => options with { ShowHelp = true },
                "--version" => options with { ShowVersion = true },
                _ => throw StartupException.BadOption($"unknown option '{name}'"),
            };
        }

        return options;

        // A value that starts with two dashes counts as missing, so "--data-dir --debug" fails
        // instead of naming a folder "--debug".
        string ValueOf(string name) =>
            rest.TryDequeue(out string? value) && !string.IsNullOrWhiteSpace(value) && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw StartupException.BadOption($"{name} needs a value");
    }

    static Uri ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url) && url.Scheme is "ws" or "wss"
            ? url
            : throw StartupException.BadOption($"--server needs a ws: or wss: URL, not '{text}'");

    /// <summary>
    /// 405x720 gives (405, 720), while 405 or 405x720x1 does not split into two parts and is
    /// refused.
    /// </summary>
    static (int, int) ParseSize(string text) =>
        text.Split('x', 'X') is [var width, var height] && ParseSide(width) is { } w && ParseSide(height) is { } h
            ? (w, h)
            : throw StartupException.BadOption($"--size needs WxH, each from {SmallestSide} to {LargestSide}, not '{text}'");

    /// <summary>
    /// NumberStyles.None takes digits alone, so signs and spaces are refused, and the range refuses
    /// 99 and 8193.
    /// </summary>
    static int? ParseSide(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide
            ? side
            : null;
}
