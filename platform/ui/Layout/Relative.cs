namespace Lumo;

/// <summary>A length as a share of the parent's plus an offset.</summary>
readonly record struct Relative(Vector2 Share, Vector2 Offset)
{
    public static Relative Fill => new(Vector2.One, Vector2.Zero);

    public Vector2 Of(Vector2 whole) => Share * whole + Offset;

    /// <summary>Takes the axes that depend on the parent from <paramref name="computed"/> and leaves the others alone.</summary>
    public Vector2 Merge(Vector2 current, Vector2 computed) =>
        new(Share.X == 0 ? current.X : computed.X, Share.Y == 0 ? current.Y : computed.Y);
}
