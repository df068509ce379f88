/// <summary>How many friends the player has invited, and the credits earned by it.</summary>
public sealed class Invite
{
    public string? code;
    /// <summary>
    /// InfoCtrl passes this number along with Module_InviteCountChange when an S2C_info brings the
    /// invite section.
    /// </summary>
    public int count;
    public int credit;
    public List<string>? friends;
    public List<History>? history;
    public Tasks? tasks;
}

public sealed class History
{
    public double time;
    public string? uid;
}

public sealed class Tasks
{
    public int reset_time;
    public int count;
    public List<InviteTask>? tasks;
}

public sealed class InviteTask
{
    public int id;
    /// <summary>
    /// A task created without a count holds 1, not 0.
    /// </summary>
    public int count = 1;
    public int credit;
    public int extra_credit;
    public string status = "invite";
}

/// <summary>
/// InfoCtrl replaces this object whole, so a summary missing from a newer message is not kept from
/// the older one.
/// </summary>
public sealed class InviteWakeup
{
    public bool can_wakeup;
    public InviteWakeup_summary? summary;
}

public sealed class InviteWakeup_summary
{
    public int count;
    public int credit;
    public int total;
    public int pending;
    public int active;
}
