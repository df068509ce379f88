namespace Lumo;

/// <summary>
/// A panel that lies directly on the root while it is shown. An empty one covers the root and lets the pointer through.
/// </summary>
public class Window : Panel
{
    public Window() => Extent = Relative.Fill;

    public void Show()
    {
        Stage.Root.Add(this);
        FollowFrame();
    }

    public void Hide() => RemoveFromParent();
}
