/*
 * Gives the wire shapes for editing the profile and for proving a phone number, where the request
 * for a code and the check of that code both carry the number.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_set_personal : C2SJsonProto<C2S_set_personal_data>
{
    /// <summary>
    /// Copies into the existing data object, so data must be set before the call. A null in
    /// personal stays null in the request and so leaves that part of the profile as it is.
    /// </summary>
    public void SetData(Personal personal)
    {
        data.nick = personal.nick;
        data.sex = personal.sex;
        data.icon = personal.icon;
        data.mobile = personal.mobile;
        data.email = personal.email;
        data.firebase_token = personal.firebase_token;
    }
}

public sealed class S2C_set_personal : S2CJsonProto<object?>;

public sealed class C2S_get_verify_code : C2SJsonProto<C2S_get_verify_code_data>;

public sealed class C2S_get_verify_code_data
{
    public string? phone_number;
}

public sealed class S2C_get_verify_code : S2CJsonProto<S2C_get_verify_code_data>;

public sealed class S2C_get_verify_code_data
{
    /// <summary>200 when the code was sent.</summary>
    public int status;
}

public sealed class C2S_verify_code : C2SJsonProto<C2S_verify_code_data>;

public sealed class C2S_verify_code_data
{
    public string? phone_number;
    public string? code;
}

public sealed class S2C_verify_code : S2CJsonProto<S2C_verify_code_data>;

public sealed class S2C_verify_code_data
{
    /// <summary>200 when the code matched.</summary>
    public int status;
}
