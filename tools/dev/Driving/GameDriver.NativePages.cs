using ProjectApp;
using Quarn.UI;

namespace Tallyon.Dev;

// Steps on the engine-native pages. Their parts are the public fields of the page's class.
public sealed partial class GameDriver
{
    /// <summary>The length of a dialog's open animation, during which its parts pass through places that they leave again.</summary>
    const double DialogOpenSeconds = 0.45;

    /// <summary>The topmost open page, row or widget of that class, or null.</summary>
    public T? Native<T>() where T : Component => NativeAll<T>().LastOrDefault();

    /// <summary>In the order in which they are drawn.</summary>
    public List<T> NativeAll<T>() where T : Component => MmUIToolCtrl.Instance.GetMmCanvas()?.GetAllInChildren<T>() ?? [];

    /// <summary>Waits until a page of that class is open and stands still.</summary>
    public T UntilNative<T>() where T : Component
    {
        Until(() => Native<T>() is not null, what: $"{typeof(T).Name} to open");
        var page = Native<T>()!;
        Advance(DialogOpenSeconds);
        return page;
    }

    public T OpenNative<T>(string prefabPath) where T : Component
    {
        MmUIToolCtrl.Instance.OpenPrefab(prefabPath);
        return UntilNative<T>();
    }

    /// <summary>Taps the field and replaces its text.</summary>
    public void TypeInto(InputField field, string text)
    {
        Tap(field);
        Retype(text);
    }
}
