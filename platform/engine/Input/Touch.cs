namespace Quarn;

/// <summary>A finger on the screen, or the mouse while its button is down.</summary>
/// <param name="Position">Logical pixels from the bottom left.</param>
/// <param name="Began">It came down in this frame.</param>
/// <param name="Ended">It was lifted in this frame, which may be the one in which it began.</param>
public readonly record struct Touch(int Id, Vector2 Position, bool Began, bool Ended);
