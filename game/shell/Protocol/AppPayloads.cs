namespace ProjectApp;

/// <summary>A field left null changes nothing.</summary>
public sealed class C2S_set_personal_data
{
    public string? nick;
    public string? icon;
    public string? sex;
    public string? mobile;
    public string? email;
    public string? firebase_token;
}

public sealed class C2S_reward_control_data
{
    public int @switch;
    public string? game;
}

public sealed class S2C_invite_wakeup_data;

/// <summary>The texts that the host's share sheet offers.</summary>
public sealed class ShareContent
{
    public string? whatsapp;
    public string? more;
}
