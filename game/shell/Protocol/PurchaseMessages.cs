/*
 * Defines the messages that ask the server to consume a bought item or verify a purchase token,
 * with their replies. InAppCtrl fills the consume request from the player's item list, and takes a
 * consume reply as its cue to stop polling.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_consume_IAP_item : C2SJsonProto<C2S_consume_IAP_item_data>;

public sealed class C2S_consume_IAP_item_data
{
    public string? productId;
    public int count;
}

public sealed class S2C_consume_IAP_item : S2CJsonProto<S2C_consume_IAP_item_data>;

public sealed class S2C_consume_IAP_item_data
{
    public string? productId;
    public int count;
    public int status;
}

public sealed class C2S_verify_token : C2SJsonProto<C2S_verify_token_data>
{
    /// <summary>
    /// Gives data a fresh payload with null fields; a second call discards what was filled in
    /// before.
    /// </summary>
    public void InitData() => data = new();
}

public sealed class C2S_verify_token_data
{
    public string? orderId;
    public string? packageName;
    public string? productId;
    public string? purchaseToken;
}

public sealed class S2C_verify_token : S2CJsonProto<S2C_verify_token_data>;

public sealed class S2C_verify_token_data
{
    public int status;
    public IAP_Item? IAP_item;
}
