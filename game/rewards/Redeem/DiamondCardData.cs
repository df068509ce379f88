namespace ProjectApp;

/// <summary>What one tile offers for credits: a gift card, or a pack of the prop shop.</summary>
public sealed class DiamondCardData
{
    public int id;
    public string? currency;
    public string? provider;

    /// <summary>The price.</summary>
    public int credit;

    /// <summary>The card's value, in its own currency.</summary>
    public double amount;

    public int exprire;
}
