namespace Quarn;

/// <summary>Everything that the engine takes from the world outside it.</summary>
public sealed record EngineOptions
{
    /// <summary>Where preferences, caches and logs are kept between runs.</summary>
    public required string DataFolder { get; init; }

    public required int Seed { get; init; }

    /// <summary>The root of the resource store.</summary>
    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int ScreenWidth { get; init; } = 720;

    public int ScreenHeight { get; init; } = 1280;

    /// <summary>Deployment values by name.</summary>
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();

    /// <summary>Without it the clipboard is empty and no link opens.</summary>
    public ISystemServices? System { get; init; }

    public INativeHost? Host { get; init; }

    /// <summary>Receives every log line from the first on, on the thread that wrote it.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}
