using ProjectApp.Protocol;

namespace ProjectApp;

public sealed class SignInModel : BaseModel
{
    /// <summary>Null when there is nothing to sign for today.</summary>
    public DailySignInConf? dailySignInConf;

    public bool canSignIn => dailySignInConf is not null;

    /// <summary>Whether a video can earn a second reward today.</summary>
    public bool IsExtraOpen =>
        dailySignInConf is { } cycle && cycle.extra_days?.Contains(cycle.days + 1) == true
        && (cycle.extra_gots?.ElementAtOrDefault(cycle.days) ?? 0) == 0;
}
