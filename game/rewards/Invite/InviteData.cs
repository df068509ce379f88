namespace Mm.Scripts.Data.Invite;

public sealed class InviteConfigData
{
    public string InviteCode { get; set; } = "";
    public string InviteLink { get; set; } = "";

    /// <summary>The credits that the player earns for each friend.</summary>
    public int BeInvitedReward { get; set; }

    /// <summary>The credits that the friend earns.</summary>
    public int InviteReward { get; set; }
}

public sealed class InviteInfoData
{
    public int InviteCount { get; set; }
    public int InviteCoin { get; set; }
}
