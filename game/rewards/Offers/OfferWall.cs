namespace ProjectApp;

/// <summary>An outside provider's list of paid offers.</summary>
/// <param name="Picture">The file's name under the server's address for links.</param>
sealed record OfferWall(string Title, string Picture, Action Open)
{
    /// <summary>Null for a name that is no provider's.</summary>
    public static OfferWall? Named(string? name) => name switch
    {
        "Fyber" => new("FYBER", "fyber.png", Channel.Current.openFyber),
        "IronSource" => new("IronSource", "ironsource.png", Channel.Current.openIronsource),
        "Tapjoy" => new("TOPJOY", "tapjoy.png", Channel.Current.openTayjor),
        _ => null,
    };
}
