/// <summary>The player's profile.</summary>
public sealed class Personal
{
    public string mobile = "";

    /// <summary>1 once the player has entered an invite code.</summary>
    public int invited;

    public string? firebase_token;
    public int redeem_cnt;
    public string sex = "";
    public string nick = "";
    public string redeem_email = "";
    public string email = "";
    public string icon = "";
}
