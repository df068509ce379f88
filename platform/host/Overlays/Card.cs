namespace Tallyon.Host;

sealed record Choice(string Label, Action? Chosen);

sealed record Countdown(float Seconds, Action Finished);

/// <summary>What a card says and offers. Exactly one of its choices, or the end of its countdown, closes it.</summary>
/// <param name="Picture">The name of one of the common pictures.</param>
sealed record Card(string Title, string Message, string Picture)
{
    public Choice? Accept { get; init; }

    public Choice? Decline { get; init; }

    public Countdown? Countdown { get; init; }

    public static Card Question(string title, string message, string picture, Action? ok = null, Action? cancel = null) =>
        new(title, message, picture) { Accept = new("OK", ok), Decline = new("Cancel", cancel) };
}
