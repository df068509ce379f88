namespace Tallyon.Host;

public sealed record HostOptions
{
    /// <summary>The host reports a debug build.</summary>
    public bool Debug { get; init; }

    /// <summary>The game plays against the local server, which pays nothing out; the banner then says so at all times.</summary>
    public bool LocalPlay { get; init; }

    /// <summary>The title art covers the screen until the game asks for it to go.</summary>
    public bool Splash { get; init; }
}
