using Lumo;

namespace ProjectApp;

/// <summary>Finds the addresses of pictures in the common packages.</summary>
public sealed class CommonLoadMgr : BaseMgr<CommonLoadMgr>
{
    const string ModulePackage = "A001_commonModule";

    public string? LoadGameLumoUrl(string name) => Packages.FindUrl(ModulePackage, name) ?? Packages.FindUrl("A000_common", name);

    public string? GetFlag(string code) =>
        Packages.FindUrl(ModulePackage, "nation_" + code.ToLowerInvariant()) ?? Packages.FindUrl(ModulePackage, "nation_default");

    /// <summary>Gives the player's picture, and the default head's address first unless that picture is at hand.</summary>
    public void GetHeadNTextureOrUrl(string icon, Action<Texture> textureCallback, Action<string?> urlCallback)
    {
        bool delivered = false;
        DownloadUtil.Instance.DownloadImage(icon, sprite =>
        {
            delivered = true;
            textureCallback(sprite.Texture);
        }, isCache: true);

        if (!delivered)
            urlCallback(LoadGameLumoUrl("icon_defaultHead"));
    }
}
