using System.Diagnostics.CodeAnalysis;

namespace Tallyon.Server;

/// <summary>Bounds a text that a client sends and the server keeps or sends back, at a length that no real one reaches.</summary>
static class Texts
{
    public const string TooLong = "The text is too long";

    [return: NotNullIfNotNull(nameof(text))]
    public static string? Bounded(string? text, int longest) =>
        text is { Length: var length } && length > longest ? throw new RefusedException(TooLong) : text;
}
