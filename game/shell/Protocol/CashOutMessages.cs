/*
 * Shapes the payout requests for special coins and cash, the records of earlier payouts, and the
 * messages of named counters and of the PayPal trial. The coin history has its own request and
 * answer, while cash records arrive in S2C_info_data.redeem_cashes. Some messages create their
 * data in the constructor, so their fields can be set straight after new.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_redeem_spec_coin : C2SJsonProto<C2S_redeem_spec_coin_data>
{
    public C2S_redeem_spec_coin() => data = new();
}

public sealed class C2S_redeem_spec_coin_data
{
    public float amount;
    public string? redeem_email;
    public string? mobile;
    public string? type;
    public string? country;
    public int item_id;
}

public sealed class S2C_redeem_spec_coin : S2CJsonProto<S2C_redeem_spec_coin_data>;

public sealed class S2C_redeem_spec_coin_data;

public sealed class C2S_redeem_history : C2SJsonProto<C2S_redeem_history_data>
{
    public C2S_redeem_history() => data = new();
}

public sealed class C2S_redeem_history_data
{
    /// <summary>
    /// Goes out as PP unless the caller sets another type.
    /// </summary>
    public string type = "PP";
}

public sealed class S2C_redeem_history : S2CJsonProto<S2C_redeem_history_data>
{
    /// <summary>
    /// Gives an answer that lacks a data part an empty object instead of null; records inside it is
    /// still null until the JSON fills it.
    /// </summary>
    public S2C_redeem_history() => data = new();
}

public sealed class S2C_redeem_history_data
{
    public string? type;
    public List<SpecCoinRecordData>? records;
}

public sealed class SpecCoinRecordData
{
    public int time;
    public int status;
    public float coins;
    public double amount;
    public string? country;
    public string? currency;
}

public sealed class C2S_add_counter : C2SJsonProto<C2S_add_counter_data>;

public sealed class C2S_add_counter_data
{
    public string? name;
    /// <summary>
    /// Starts at 1 rather than at the int default of 0, so a caller that counts a single event need
    /// not set it.
    /// </summary>
    public int cnt = 1;
    public string? type;
}

public sealed class C2S_get_counter : C2SJsonProto<C2S_get_counter_data>;

public sealed class C2S_get_counter_data
{
    public string? name;
    public string? type;
}

public sealed class S2C_get_counter : S2CJsonProto<S2C_get_counter_data>;

public sealed class S2C_get_counter_data
{
    public string? name;
    public int cnt;
}

public sealed class C2S_redeem_cash : C2SJsonProto<C2S_redeem_cash_data>;

public sealed class C2S_redeem_cash_data
{
    public double amount;
    public string? redeem_email;
    public string? mobile;
    /// <summary>
    /// A flag here, while CashRecordData.USD is a number.
    /// </summary>
    public bool USD;
    public string? country;
    public bool paypal_trial;
}

public sealed class S2C_redeem_cash : S2CJsonProto<S2C_redeem_cash_data>;

public sealed class S2C_redeem_cash_data;

public sealed class CashRecordData
{
    public int time;
    public int status;
    public int diamond;
    public double USD;
    public double amount;
    public string? country;
    public string? currency;
}

/// <summary>
/// Has the fields of CashRecordData except that time is text, so a copy from there must turn the
/// integer time into a string first.
/// </summary>
public sealed class CashRecordItemData
{
    public string? time;
    public int status;
    public int diamond;
    public double USD;
    public double amount;
    public string? country;
    public string? currency;
}

public sealed class C2S_paypaltrial_reduce_time : C2SJsonProto<C2S_paypaltrial_reduce_time_data>
{
    public C2S_paypaltrial_reduce_time() => data = new();
}

public sealed class C2S_paypaltrial_reduce_time_data;

public sealed class S2C_paypaltrial_reduce_time : S2CJsonProto<S2C_paypaltrial_reduce_time_data>
{
    public S2C_paypaltrial_reduce_time() => data = new();
}

public sealed class S2C_paypaltrial_reduce_time_data
{
    public int status;
}
