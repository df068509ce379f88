using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tallyon.Desktop;

/// <summary>
/// Keeps the window through the errors that an X server reports, which Xlib would otherwise answer by ending the process,
/// and turns the loss of the display into a request to stop. Does nothing where there is no Xlib.
/// </summary>
/// <remarks>
/// An error often concerns another program's window: one that asked for the clipboard and closed before the answer
/// came, for instance. SDL sets handlers of its own around the calls whose errors it expects, and puts back the one
/// that it found, which is this one.
/// </remarks>
static unsafe partial class DisplayErrors
{
    const string Library = "libX11.so.6";

    /// <summary>Bytes kept of a text from Xlib's error tables.</summary>
    const int TextLength = 80;

    /// <summary>The first code of the requests of extensions; those below are the core protocol's.</summary>
    const int FirstExtensionRequest = 128;

    /// <summary>The errors whose resource is the id of a window, picture, cursor, font, colour map or graphics context.</summary>
    static readonly HashSet<byte> ResourceErrors = [3, 4, 6, 7, 9, 12, 13];

    static Action<LogEntry> log = _ => { };
    static delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void> setExitHandler;
    static volatile bool lost;

    /// <summary>Whether the connection to the display has gone, so that the game should save and end.</summary>
    public static bool Lost => lost;

    /// <summary>Sends the lines that tell of errors to <paramref name="engine"/>'s log until it has quit.</summary>
    public static void WriteTo(Engine engine)
    {
        var before = log;
        log = entry =>
        {
            if (engine.HasQuit)
                before(entry);
            else if (entry.Level == LogLevel.Info)
                Log.Info(entry.Message);
            else if (entry.Level == LogLevel.Warning)
                Log.Warning(entry.Message);
            else
                Log.Error(entry.Message);
        };
    }

    /// <summary>Takes over Xlib's handlers of errors and of a lost connection. Call it before the display is opened.</summary>
    public static void Install(Action<LogEntry> writer)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var xlib))
            return;

        log = writer;
        if (NativeLibrary.TryGetExport(xlib, "XSetIOErrorExitHandler", out var exitHandler))
            setExitHandler = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)exitHandler;
        XSetErrorHandler(&OnError);
        XSetIOErrorHandler(&OnConnectionLost);
    }

    /// <summary>The head of Xlib's display, as its public header lays it out.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DisplayHead
    {
        public nint Extensions, Private1;
        public int Socket, Private2, ProtocolMajor, ProtocolMinor;
        public nint Vendor;
        public nuint ResourceBase, ResourceMask;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte ErrorCode, RequestCode, MinorCode;
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged[Cdecl]<nint, int> handler);

    [LibraryImport(Library)]
    private static partial int XGetErrorText(nint display, int code, byte* buffer, int length);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XGetErrorDatabaseText(nint display, string name, string message, string fallback, byte* buffer, int length);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnError(nint display, ErrorEvent* error)
    {
        try
        {
            var head = (DisplayHead*)display;
            bool others = ResourceErrors.Contains(error->ErrorCode)
                && (error->Resource & ~head->ResourceMask) != head->ResourceBase;
            string what = $"{ErrorText(display, error->ErrorCode)} in {RequestName(display, error->RequestCode, error->MinorCode)}";
            if (others)
                Write(LogLevel.Warning, $"The display refused a request about 0x{error->Resource:x} of another program, which may have gone: {what}");
            else
                Write(LogLevel.Error, $"The display refused a request about 0x{error->Resource:x}: {what}");
        }
        catch (Exception e)
        {
            Write(LogLevel.Error, $"The display refused a request, which could not be told: {e.Message}");
        }

        return 0;
    }

    /// <summary>Lets the game go on, and save, once the connection to <paramref name="display"/> has gone.</summary>
    /// <param name="display">An Xlib display, or zero for none.</param>
    public static void Watch(nint display)
    {
        if (display != 0 && setExitHandler != null)
            setExitHandler(display, &GoOn, 0);
    }

    /// <remarks>When this returns, Xlib ends the process unless the display was watched.</remarks>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int OnConnectionLost(nint display)
    {
        lost = true;
        Write(LogLevel.Error, setExitHandler != null
            ? "The connection to the display was lost"
            : "The connection to the display was lost, and this version of Xlib ends the program at once");
        return 0;
    }

    /// <summary>Instead of ending the process: the display then takes no more requests, and calls on it come back at once.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void GoOn(nint display, nint state) => Write(LogLevel.Info, "The game saves and ends without its window");

    static string ErrorText(nint display, byte code)
    {
        var buffer = stackalloc byte[TextLength];
        buffer[0] = 0;
        XGetErrorText(display, code, buffer, TextLength);
        return Text(buffer, $"error {code}");
    }

    static string RequestName(nint display, byte major, byte minor)
    {
        if (major >= FirstExtensionRequest)
            return $"request {major}.{minor}";

        string number = major.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var buffer = stackalloc byte[TextLength];
        buffer[0] = 0;
        XGetErrorDatabaseText(display, "XRequest", number, "", buffer, TextLength);
        return Text(buffer, $"request {number}");
    }

    static string Text(byte* buffer, string fallback)
    {
        buffer[TextLength - 1] = 0;
        var text = Marshal.PtrToStringUTF8((nint)buffer) ?? "";
        return text.Length > 0 && text.All(c => !char.IsControl(c)) ? text : fallback;
    }

    static void Write(LogLevel level, string message)
    {
        // Nothing may be thrown back into Xlib, which called the handler: a line that cannot be written is dropped.
        try
        {
            log(new LogEntry(level, message));
        }
        catch (Exception)
        {
        }
    }
}
