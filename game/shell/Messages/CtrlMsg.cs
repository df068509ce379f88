namespace ProjectApp;

/// <summary>Controller events, sent on <see cref="CtrlDispatcher"/>. Names with one value are one message.</summary>
public static class CtrlMsg
{
    public const uint BASE = 0;
    public const uint NULL = 0;
    public const uint Login_Succeed = 1;
    public const uint Login_ReloginWaitDelay = 2;
    public const uint Login_ReloginWaitDelayEnd = 3;
    public const uint Login_ReloginSucceed = 4;
    public const uint Preferences_Inited = 5;
    public const uint Info_Inited = 6;
    public const uint Info_Updated = 7;
    public const uint Game_StartBefore = 8;
    public const uint Game_Start = 9;

    public const uint Module_InviteCountChange = 100;
    public const uint Module_GiftSwitchChange = 101;
    public const uint Module_RankCommissionChange = 102;

    public const uint NewDays = 19001;
    public const uint NewMonth = 19002;
    public const uint ClaimTaskAchievement = 19003;
    public const uint UpdataTaskAchivenmentUI = 19004;
    public const uint BindLoginTokenFinish = 19005;
    public const uint BindMobileFinish = 19006;
    public const uint InvitedSuccess = 19007;
    public const uint DailyChallengeStart = 19008;
    public const uint DailyChallengeFinish = 19009;
    public const uint DailyChallengeWin = 190010;
    public const uint DailyChallengeLose = 19011;
    public const uint AddBroadcast = 19012;
    public const uint BeInvited = 19013;
    public const uint RaffleBuyTicket = 19013;
    public const uint ServerNewDays = 20000;
    public const uint DisposeDailyPerferences = 20001;

    public const uint MBase = 300000;
    public const uint EnterCoreGame = 300004;
    public const uint ExitCoreGame = 300005;
    public const uint EnterSpinGame = 300006;
    public const uint ExitSpinGame = 300007;
    public const uint BackToMain = 300008;
    public const uint TryQuitApp = 300009;
    public const uint CreditUpdate = 300010;
    public const uint AutoUpdateCredit = 300011;
    public const uint BestScore = 300014;
}
