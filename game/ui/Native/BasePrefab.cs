/*
 * Gives a full-screen page its toolbar and passes title, coins and card values on to it.
 * ShowToolbar has to run first: until then the setters find no toolbar and do nothing.
 */
using Mm.Scripts.Tools;

namespace Mm.Scripts.UI.Common;

/// <summary>A page that fills the screen, under a toolbar with a back button.</summary>
public class BasePrefab : BasePage
{
    BackToolbar? _backToolbar;

    public void ShowToolbar()
    {
        _backToolbar = AddBehind(MmPrefabPathConst.MmPrefabCommonBasePrefab)?.GetInChildren<BackToolbar>();
        // Back destroys the page's object, and BasePage.OnDestroy then runs the close callback.
        _backToolbar?.backAction = Finish;
    }

    public void SetTitle(string title)
    {
        if (_backToolbar?.titleText is { } text)
            MmFontTools.SetMmFont(text);
        _backToolbar?.SetTitle(title);
    }

    public void SetCoins(int coins) => _backToolbar?.SetCoins(coins);

    public void SetPpCardValues(float values) => _backToolbar?.SetPpCardValues(values);

    public void Finish() => EngineUtil.Destroy(Owner);
}
