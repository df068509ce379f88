using ProjectApp.Protocol;

namespace ProjectApp;

public sealed class LoginModel : BaseModel
{
    /// <summary>The last login reply; empty until there has been one.</summary>
    public S2C_reg_login_data loginData = new();

    /// <summary>The time stamp of this run's first login.</summary>
    public int launchAppTime;

    public bool isNewUser;

    public void InitModelData(S2C_reg_login reply)
    {
        loginData = reply.data;
        isNewUser = loginData is { login_days: 1, login_cnt: 1 };
        if (launchAppTime == 0)
            launchAppTime = (int)DateTimeMgr.Instance.GetCurrTimestamp();
    }
}
