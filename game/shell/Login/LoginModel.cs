using ProjectApp.Protocol;

namespace ProjectApp;

public sealed class LoginModel : BaseModel
{
    /// <summary>The last login reply; empty until there has been one.</summary>
    public S2C_reg_login_data loginData = new();

    /// <summary>The time stamp of this run's first login.</summary>
    public int launchAppTime;

    public bool isNewUser;
}
