/*
 * Shapes the messages for choosing and ordering a gift card. One request gets the countries, the
 * next names a country and gets the cards grouped by provider, and the last orders by id with an
 * email and a mobile number. Past orders come in S2C_info_data.gifts as GiftRecordData, not as an
 * answer to a request declared here.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_gift_country : C2SJsonProto<C2S_gift_country_data>;

public sealed class C2S_gift_country_data;

public sealed class S2C_gift_country : S2CJsonProto<S2C_gift_country_data>;

public sealed class S2C_gift_country_data
{
    public List<string>? countries;
}

public sealed class C2S_gift_list : C2SJsonProto<C2S_gift_list_data>;

public sealed class C2S_gift_list_data
{
    public string? country;
}

public sealed class S2C_gift_list : S2CJsonProto<S2C_gift_list_data>;

public sealed class S2C_gift_list_data
{
    public List<DiamondTypeCardData>? gift_list;
}

public sealed class DiamondTypeCardData
{
    public string? provider;
    public List<Gifts>? gifts;
}

/// <summary>A gift card on offer: its price in credits and its value.</summary>
public sealed class Gifts
{
    public int id;
    public string? currency;
    public string? type;
    public int credit;
    public double amount;
    public int expire;
    public string? provider;
}

public sealed class C2S_redeem : C2SJsonProto<C2S_redeem_data>;

public sealed class C2S_redeem_data
{
    public int id;
    public string? redeem_email;
    public string? mobile;
}

public sealed class S2C_redeem : S2CJsonProto<S2C_redeem_data>;

public sealed class S2C_redeem_data;

public sealed class GiftRecordData
{
    /// <summary>
    /// Text, while the id of a card on offer and that of a redeem request are integers, so they
    /// cannot be compared directly.
    /// </summary>
    public string? id;
    public int time;
    public int status;
    public string? country;
    public string? provider;
    public string? type;
    public string? currency;
    public double amount;
    public int credit;
}

/// <summary>
/// Differs from GiftRecordData only in time, which is text here instead of an integer.
/// </summary>
public sealed class GiftRecordItemData
{
    public string? id;
    public string? time;
    public int status;
    public string? country;
    public string? provider;
    public string? type;
    public string? currency;
    public double amount;
    public int credit;
}
