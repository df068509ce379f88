namespace Tallyon.Desktop;

/// <summary>
/// Whether the window draws through OpenGL or in memory, decided before it opens. Without graphics hardware, OpenGL is
/// a rasteriser on the processor that costs several times the processor time and memory of drawing in memory, so the
/// window draws in memory there.
/// </summary>
/// <param name="OpenGl">False to draw in memory. True still falls back to memory where OpenGL gives no usable context.</param>
/// <param name="Reason">Why, in a few words for the log.</param>
sealed record DrawingChoice(bool OpenGl, string Reason)
{
    /// <summary>Forces the choice, for a machine that it misjudges: <c>opengl</c> or <c>software</c>.</summary>
    public const string Variable = "TALLYON_DRAWING";

    /// <param name="forced">The value of <see cref="Variable"/>.</param>
    /// <param name="devices">Where the system lists its devices, on Linux.</param>
    /// <exception cref="StartupException"><paramref name="forced"/> names neither way.</exception>
    public static DrawingChoice Decide(string? forced, string devices = "/dev")
    {
        if (forced is { Length: > 0 })
        {
            return forced.ToLowerInvariant() switch
            {
                "opengl" => new(true, $"as {Variable} asks"),
                "software" => new(false, $"as {Variable} asks"),
                _ => throw new StartupException($"{Variable} takes opengl or software, not '{forced}'"),
            };
        }

        // Elsewhere every system that runs the game has graphics hardware, or OpenGL declines and the window falls back.
        if (!OperatingSystem.IsLinux())
            return new(true, "by default");
        return HasRenderDevice(devices) ? new(true, "on the render device") : new(false, "as there is no render device");
    }

    /// <summary>
    /// Every kernel graphics driver, of hardware or of a virtual machine's, offers a render node, and a vendor's driver
    /// without one has its control device. Without either, OpenGL is only a rasteriser on the processor.
    /// </summary>
    static bool HasRenderDevice(string devices)
    {
        try
        {
            string nodes = Path.Combine(devices, "dri");
            return (Directory.Exists(nodes) && Directory.EnumerateFileSystemEntries(nodes, "renderD*").Any())
                || File.Exists(Path.Combine(devices, "nvidiactl"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }
}
