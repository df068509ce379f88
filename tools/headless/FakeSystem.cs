namespace Tallyon.Headless;

/// <summary>A desktop that keeps what it is given.</summary>
public sealed class FakeSystem : ISystemServices
{
    public GraphicsDevice Graphics => GraphicsDevice.Software;

    public Battery Battery => Battery.None;

    public string ClipboardText { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public bool OpenLink(Uri link)
    {
        OpenedLinks.Add(link.AbsoluteUri);
        return true;
    }
}
