namespace Velkor;

/// <summary>A page's settings. Each flag is read at its own step, so a hook may change that of a later one.</summary>
public sealed class UIInfo
{
    public string? packageName;

    /// <summary>The package item that the page is made from.</summary>
    public string? assetName;

    public UILayerType layerType = UILayerType.Normal;
    public UIGComType gComType;
    public UIType uiType;

    /// <summary>The page-controller message that reopens the page from the history; 0 for none.</summary>
    public uint openMsg;

    /// <summary>The page-controller message that closes the page from the history; 0 for none.</summary>
    public uint closeMsg;

    public bool isCache;
    public bool isSwitchSceneCloseUI;

    /// <summary>Calls <see cref="BaseUI.Update"/> in every frame.</summary>
    public bool isTickUpdate;

    /// <summary>Keeps taps from the world until the page is destroyed.</summary>
    public bool isClosetWorldRaycast;

    /// <summary>Scales the page up as it opens and down as it closes.</summary>
    public bool isNeedUIAnimation;

    /// <summary>Puts a mask behind the page that covers the screen.</summary>
    public bool isNeedUIMask;

    /// <summary>A tap on the mask asks the page's controller to close it.</summary>
    public bool isNeedUIMaskCloseUIEvent;

    public Color uiMaskCustomColor = UIInfoConst.DefaultUIMaskColor;
}

public static class UIInfoConst
{
    public static Color DefaultUIMaskColor { get; set; } = new(0, 0, 0, 0.75f);
}

public enum UIGComType
{
    GComponent = 0,
    Window = 1,
}

public enum UIType
{
    NormalUI = 0,
    FullScreenUI = 1,
    ConfirmationUI = 2,
}
