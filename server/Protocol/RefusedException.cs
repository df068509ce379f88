using System.Diagnostics.CodeAnalysis;

namespace Tallyon.Server;

/// <summary>Undoes all that the request did. The message becomes the answer's <c>err</c>, which some pages show as it is.</summary>
sealed class RefusedException(string reason, object? details = null) : Exception(reason)
{
    public object? Details => details;
}

static class Refuse
{
    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
            throw new RefusedException(reason);
    }
}
