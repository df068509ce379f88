using ProjectApp.Protocol;

namespace ProjectApp;

/// <summary>The player's information as the server last sent it.</summary>
public sealed class InfoModel : BaseModel
{
    public S2C_info_data infoData { get; private set; } = new();

    public Basic? basic => infoData.basic;

    public Invite? invite => infoData.invite;

    public InviteWakeup? wakeup => infoData.invite_wakeup;

    protected override void OnInit() => infoData = new();
}
