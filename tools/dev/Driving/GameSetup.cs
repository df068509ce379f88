using Microsoft.Extensions.Time.Testing;
using Tallyon.Server;

namespace Tallyon.Dev;

/// <summary>The device and the server that a driven game meets.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>Runs that name one folder are starts on one device. Null is a new device.</summary>
    public string? DataFolder { get; init; }

    /// <summary>How far ahead of the usual start the clock stands, as for a start on a later day.</summary>
    public TimeSpan Later { get; init; }

    public bool Debug { get; init; }

    /// <summary>A clock that outlasts this run, such as the one that a <see cref="SharedServer"/> keeps. Null is a new one.</summary>
    public FakeTimeProvider? Clock { get; init; }

    /// <summary>Leaves the day's sign-in page open over the main menu, as a player finds it.</summary>
    public bool KeepsSignIn { get; init; }

    /// <summary>Null starts the local server, on the game's clock.</summary>
    public Uri? RemoteServer { get; init; }

    /// <summary>A server that outlasts this run, to use in place of a new one. It serves one driven game at a time.</summary>
    public LocalServer? SharedServer { get; init; }

    public Func<ServerOptions, ServerOptions> ServerOptions { get; init; } = options => options;

    public Func<Operation, Operation> Operation { get; init; } = operation => operation;
}
