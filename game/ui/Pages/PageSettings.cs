namespace ProjectApp;

public static class PageSettings
{
    /// <summary>Names the package item that the page is made from, and its layer.</summary>
    public static UIInfo Show(this UIInfo info, string packageName, string assetName, UILayerType layer = UILayerType.Normal)
    {
        (info.packageName, info.assetName, info.layerType) = (packageName, assetName, layer);
        return info;
    }

    /// <summary>A dialog scales in on the top layer over a mask, and keeps taps from the board.</summary>
    public static UIInfo ShowDialog(this UIInfo info, string packageName, string assetName)
    {
        info.isNeedUIMask = info.isNeedUIAnimation = info.isClosetWorldRaycast = true;
        return info.Show(packageName, assetName, UILayerType.Top);
    }
}
