using ProjectApp;
using Quarn.UI;

namespace Mm.Scripts.UI.Common;

/// <summary>Names the player on a screenshot, and from the start of the game the build too.</summary>
public sealed class InviteCodeWatermark : ListeningBehaviour
{
    public Label inviteCodeText = null!;

    protected override void OnFirstFrame()
    {
        inviteCodeText.Text = MmGlobalCtrl.instance.inviteCode;
        listeners.Add(CtrlDispatcher.Instance, CtrlMsg.Game_Start, _ => ShowBuild(Channel.Current));
    }

    void ShowBuild(BaseChannel channel) =>
        inviteCodeText.Text = $"{MmGlobalCtrl.instance.inviteCode}_{channel.ver}_v{channel.ver_code}{(channel.debug ? "_test" : "")}";
}
