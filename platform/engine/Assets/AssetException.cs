namespace Quarn;

/// <summary>A mistake in an asset file. The message starts with the file and, where known, the line.</summary>
public sealed class AssetException(string file, int line, string message)
    : Exception(line > 0 ? $"{file}({line}): {message}" : $"{file}: {message}")
{
    /// <summary>The message without the place.</summary>
    public string Reason { get; } = message;
}
