/*
 * Defines the ranking request and its reply, which holds the current and the previous season. Both
 * seasons list players as UserInfoData, but only the current one has a separate entry for the
 * player.
 */
namespace ProjectApp.Protocol;

public sealed class C2S_ranking_v2 : C2SJsonProto<C2S_ranking_v2_data>
{
    /// <summary>
    /// The board is fixed to max_score and the caller chooses only the scope. InitData(true) gives
    /// name "max_score" with personal_only true.
    /// </summary>
    public void InitData(bool onlyPerson) => data = new() { name = Rank_V2_Const.max_score, personal_only = onlyPerson };
}

public sealed class C2S_ranking_v2_data
{
    public string? name;
    public bool personal_only;
}

public sealed class S2C_ranking_v2 : S2CJsonProto<S2C_ranking_v2_data>;

public sealed class S2C_ranking_v2_data
{
    public int next_season_time;
    public CurSeason? cur_season;
    public PreSeason? pre_season;
}

public sealed class CurSeason
{
    public string? num;
    public List<UserInfoData>? ranking;
    public UserInfoData? personal_ranking;
}

public sealed class PreSeason
{
    public string? num;
    public List<UserInfoData>? ranking;
}

public sealed class UserInfoData
{
    public int score;
    public int num;
    public string? name;
    public int change_num;
    public string? icon;
    public int sub_score;
}

public static class Rank_V2_Const
{
    /// <summary>
    /// nameof makes the value equal the identifier, so renaming a constant such as max_score also
    /// changes the text sent.
    /// </summary>
    public const string credit = nameof(credit);
    public const string max_score = nameof(max_score);
    public const string commission = nameof(commission);
}
