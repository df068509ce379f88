using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>The server's catalogue of gift cards, kept between openings of the redeem page.</summary>
public sealed class RedeemModel : BaseModel
{
    /// <summary>The country whose list was last asked for.</summary>
    public string? GiftCountry = "";

    public List<string> countriesList = [];

    /// <summary>Null until a list has been accepted.</summary>
    public List<DiamondTypeCardData>? giftCardBaseList;

    List<DiamondCardData>? mGiftCardList;

    public List<DiamondCardData> GiftCardList => mGiftCardList ?? InitGiftCardList();

    /// <summary>Every card with its group's provider, in the server's order.</summary>
    public static IEnumerable<(string? Provider, Gifts Card)> Flatten(List<DiamondTypeCardData>? groups) =>
        from shelf in groups ?? []
        from card in shelf?.gifts ?? []
        where card is not null
        select (shelf.provider, card);

    public List<DiamondCardData> InitGiftCardList() => mGiftCardList =
    [
        .. Flatten(giftCardBaseList).Select(offer => new DiamondCardData
        {
            id = offer.Card.id,
            currency = offer.Card.currency,
            provider = offer.Provider,
            credit = offer.Card.credit,
            amount = offer.Card.amount,
            exprire = offer.Card.expire,
        }),
    ];
}
