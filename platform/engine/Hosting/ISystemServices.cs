namespace Quarn;

/// <summary>What the computer's own desktop does for the program. Called on the main thread.</summary>
public interface ISystemServices
{
    GraphicsDevice Graphics { get; }

    Battery Battery { get; }

    string ClipboardText { get; set; }

    /// <summary>Hands a link to the system's browser or mail program, and answers whether one took it.</summary>
    bool OpenLink(Uri link);
}
