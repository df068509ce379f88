using System.Runtime.InteropServices;
using System.Text;

namespace Tallyon.Desktop.Tests;

/// <summary>
/// Another program on the display: it asks for the clipboard, drags over a window and watches the windows that are made.
/// Events are read and written at the offsets of a 64-bit Xlib.
/// </summary>
sealed unsafe partial class XClient : IDisposable
{
    const string Library = "libX11.so.6";
    const long SubstructureNotifyMask = 1 << 19;
    const int CreateNotify = 16;
    const int SelectionNotify = 31;
    const int ClientMessage = 33;
    const int DragProtocolVersion = 5;

    /// <summary>Bytes of the largest event, as Xlib's union lays it out.</summary>
    const int EventSize = 192;

    readonly nint display;
    readonly nuint root;
    readonly nuint window;

    /// <param name="name">The display, such as ":3".</param>
    public XClient(string name)
    {
        display = XOpenDisplay(name);
        if (display == 0)
            throw new InvalidOperationException($"cannot open the display {name}");
        root = XDefaultRootWindow(display);
        window = XCreateSimpleWindow(display, root, 0, 0, 1, 1, 0, 0, 0);
    }

    /// <summary>Asks the holder of the clipboard for its text, and goes before the answer can come.</summary>
    public static void AskForTheClipboardAndGo(string name)
    {
        using var client = new XClient(name);
        client.Ask();
    }

    /// <summary>Drags something over <paramref name="target"/>, and goes before the window can tell whether it takes it.</summary>
    /// <param name="target">The id of a window of another program.</param>
    public static void DragOverAndGo(string name, nuint target)
    {
        using var client = new XClient(name);
        nuint source = client.window;
        client.Send(target, "XdndEnter", source, DragProtocolVersion << 24, client.Atom("text/uri-list"), 0, 0);
        client.Send(target, "XdndPosition", source, 0, (10 << 16) | 10, 0, client.Atom("XdndActionCopy"));
        XFlush(client.display);
    }

    /// <summary>The clipboard's text, or null when nobody holds it or its holder does not answer in time.</summary>
    public string? ClipboardText(TimeSpan patience)
    {
        Ask();
        var spent = System.Diagnostics.Stopwatch.StartNew();
        byte* e = stackalloc byte[EventSize];
        while (spent.Elapsed < patience)
        {
            if (XPending(display) == 0)
            {
                Thread.Sleep(10);
                continue;
            }

            XNextEvent(display, e);
            if (*(int*)e != SelectionNotify)
                continue;

            // The property is None when the holder refused.
            if (*(nuint*)(e + 56) == 0)
                return null;
            return Property(Atom("TALLYON_TEST"));
        }

        return null;
    }

    /// <summary>From now on, notes each window that a program makes at the top of the display.</summary>
    public void WatchNewWindows()
    {
        XSelectInput(display, root, SubstructureNotifyMask);
        XSync(display, 0);
    }

    /// <summary>How many top windows were made since <see cref="WatchNewWindows"/>, or since the last count.</summary>
    public int CountNewWindows()
    {
        XSync(display, 0);
        int count = 0;
        byte* e = stackalloc byte[EventSize];
        while (XPending(display) > 0)
        {
            XNextEvent(display, e);
            if (*(int*)e == CreateNotify)
                count++;
        }

        return count;
    }

    public void Dispose() => XCloseDisplay(display);

    /// <summary>Sends a message of the drag protocol, whose five numbers are <paramref name="data"/>.</summary>
    void Send(nuint target, string type, params nuint[] data)
    {
        byte* e = stackalloc byte[EventSize];
        new Span<byte>(e, EventSize).Clear();
        *(int*)e = ClientMessage;
        *(nuint*)(e + 32) = target;
        *(nuint*)(e + 40) = Atom(type);
        *(int*)(e + 48) = 32;
        for (int i = 0; i < data.Length; i++)
            *(nuint*)(e + 56 + (8 * i)) = data[i];
        XSendEvent(display, target, 0, 0, e);
    }

    void Ask()
    {
        XConvertSelection(display, Atom("CLIPBOARD"), Atom("UTF8_STRING"), Atom("TALLYON_TEST"), window, 0);
        XFlush(display);
    }

    nuint Atom(string name) => XInternAtom(display, name, 0);

    string? Property(nuint property)
    {
        if (XGetWindowProperty(display, window, property, 0, 1024, 1, 0, out _, out _, out var count, out _, out var data) != 0)
            return null;
        try
        {
            return data == 0 ? null : Encoding.UTF8.GetString((byte*)data, (int)count);
        }
        finally
        {
            if (data != 0)
                XFree(data);
        }
    }

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    private static partial nuint XCreateSimpleWindow(
        nint display, nuint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XConvertSelection(nint display, nuint selection, nuint target, nuint property, nuint requestor, nuint time);

    [LibraryImport(Library)]
    private static partial int XSelectInput(nint display, nuint window, long mask);

    [LibraryImport(Library)]
    private static partial int XFlush(nint display);

    [LibraryImport(Library)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(Library)]
    private static partial int XPending(nint display);

    [LibraryImport(Library)]
    private static partial int XNextEvent(nint display, byte* e);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(
        nint display, nuint window, nuint property, long offset, long length, int delete, nuint type,
        out nuint actualType, out int format, out nuint count, out nuint remaining, out nint data);

    [LibraryImport(Library)]
    private static partial int XFree(nint data);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nuint window, int propagate, long mask, byte* e);
}
