namespace Tallyon.Dev;

/// <summary>A data folder that lasts through several runs of the game.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tallyon-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
