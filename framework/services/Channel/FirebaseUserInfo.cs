namespace Velkor;

/// <summary>The host's answer to a social sign-in.</summary>
public class FirebaseUserInfo
{
    public bool isSuccess;
    public string? type;
    public string? id;
    public string? nick;
    public string? icon;
    public string? sex;
    public string? mobile;
    public string? email;
    public string? firebase_token;
}
