namespace Tallyon.Headless;

/// <summary>A desktop that keeps what it is given.</summary>
public sealed class FakeSystem : ISystemServices
{
    public GraphicsDevice Graphics => GraphicsDevice.Software;

    public Battery Battery => Battery.None;

    public string ClipboardText { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    /// <summary>False is a desktop with no program for web pages or mail, on which no link opens.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool OpenLink(Uri link)
    {
        if (HasBrowser)
            OpenedLinks.Add(link.AbsoluteUri);
        return HasBrowser;
    }
}
