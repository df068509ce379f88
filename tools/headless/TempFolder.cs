namespace Tallyon.Headless;

/// <summary>A new folder under the system's temporary one, deleted with all that it holds.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tallyon-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
