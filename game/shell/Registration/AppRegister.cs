/*
 * Passes the permanent shaders, the static asset bundles, a font and the log exclusions to their
 * managers. Register runs the four steps in turn, and none uses a result of another.
 */
namespace ProjectApp;

/// <summary>The assets that the game keeps for the whole run, and the messages that stay out of the log.</summary>
public static class AppRegister
{
    static readonly string[] Shaders = ["UI/BitmapFont", "UI/Image", "UI/Text", "UI/Blur", "Riglet/BlendGrab", "Riglet/BlendGrabUI"];

    public static void Register() => CustomRegister();

    static void CustomRegister()
    {
        RegisterPermanentAssets();
        RegisterStaticAssetBundle();
        RegisterFont();
        RegisterProtoLogIgnore();
    }

    /// <summary>
    /// Each name becomes a key behind the ABPakConst.Shader prefix, with Shader as its asset type.
    /// ToDictionary throws on a repeated key, so a shader may be listed only once.
    /// </summary>
    static void RegisterPermanentAssets() =>
        ResMgr.Instance.SetPermanentAssets(Shaders.ToDictionary(name => ABPakConst.Shader + name, _ => UAssetType.Shader));

    static void RegisterStaticAssetBundle()
    {
        AssetBundleMgr.Instance.AddStaticAssetBundle("atlas/common.bytes");
        AssetBundleMgr.Instance.AddStaticAssetBundle("shared/staticshared.bytes");
        AssetBundleMgr.Instance.AddStaticAssetBundle("shared/skeldralibshared.bytes");
    }

    static void RegisterFont() => UIMgr.Instance.RegisterFont("framd", "Chica Gogo NF W01 Regular", "Impact");

    /// <summary>
    /// Heartbeats are left out in both directions, which takes one call for the request and one for
    /// the reply.
    /// </summary>
    static void RegisterProtoLogIgnore()
    {
        WSNetMgr.Instance.RegisterC2SProtoLogIgnore(WSNetMsg.C2S_heartbeat);
        WSNetMgr.Instance.RegisterS2CProtoLogIgnore(WSNetMsg.S2C_heartbeat);
    }
}
