using Lumo;
using Velkor;
using Box = Quarn.UI.Box;
using Canvas = Quarn.UI.Canvas;

namespace Tallyon.Dev;

// Finds things by name and works them through real pointer and key input. Each step first waits, with a bound, until its
// target is there to be touched.
public sealed partial class GameDriver
{
    /// <summary>Pixels a frame below which a target counts as standing still.</summary>
    const float RestingSpeed = 2;

    public static void Dispatch(uint pageMessage, object? args = null) => UICtrlDispatcher.Instance.Dispatch(pageMessage, args);

    /// <summary>The open view of that class, or null.</summary>
    public TView? Page<TView>() where TView : BaseUI => UIMgr.Instance.OpenPages.OfType<TView>().LastOrDefault();

    public bool IsOpen<TView>() where TView : BaseUI => Page<TView>() is not null;

    /// <summary>
    /// The open page in front that covers what is under it, or null. Layers stack in their order, and within a layer a
    /// later child is drawn over an earlier one, whatever the order in which the pages opened.
    /// </summary>
    public static BaseUI? FrontDialog() => UIMgr.Instance.OpenPages
        .Where(page => page.uiMask is not null && !page.isClose)
        .MaxBy(page => (page.uiInfo.layerType, page.baseUI.Parent?.IndexOf(page.baseUI) ?? -1));

    public TView UntilOpen<TView>(double seconds = 10) where TView : BaseUI
    {
        Until(() => IsOpen<TView>(), seconds, $"{typeof(TView).Name} to open");
        return Page<TView>()!;
    }

    /// <summary>Also waits for the end of the close animation.</summary>
    public void UntilClosed<TView>(double seconds = 10) where TView : BaseUI
    {
        if (Page<TView>() is { } view)
            Until(() => view.isClose, seconds, $"{typeof(TView).Name} to close");
    }

    /// <summary>Taps the widget at a path of names, such as "com_retry/btn_retry", once nothing covers it.</summary>
    public void Tap(string path) => TapAtRest(() => Stage.FindAll(path).LastOrDefault(IsUncovered)?.ScreenCenter, path);

    public void Tap(Widget widget) => TapAtRest(() => IsUncovered(widget) ? widget.ScreenCenter : null, widget.Path);

    /// <summary>Taps an object of the world or of an engine-native page.</summary>
    public void Tap(Component target) => TapAtRest(() => target.Owner.ActiveInScene ? ScreenPointOf(target) : null, target.Name);

    /// <summary>Taps a button of the host's card: "Skip", "Close", "OK" or "Cancel".</summary>
    public void TapCard(string label) => TapAtRest(() => Host.FindButton(label), $"the card's {label}");

    /// <summary>Sits through the rewarded video that the game has asked for.</summary>
    public void WatchVideo()
    {
        Until(() => Host.FindButton("Skip") is not null, what: "a video");
        Until(() => Host.FindButton("Skip") is null, what: "the video to end");
        if (Host.FindButton("Close") is not null)
            TapCard("Close");
        UntilResumed();
    }

    public void SkipVideo()
    {
        TapCard("Skip");
        UntilResumed();
    }

    /// <summary>Replaces the text of the field that has the focus.</summary>
    public void Retype(string text)
    {
        PressKey(Key.A, KeyModifiers.Control);
        PressKey(Key.Backspace);
        Type(text);
    }

    /// <summary>Where the centre of the object shows, from the top left of the screen.</summary>
    public static Vector2 ScreenPointOf(Component target)
    {
        var point = target.Transform.ToWorld(target.Owner.Get<Box>()?.Rect.Center.WithZ() ?? Vector3.Zero);
        if (target.Owner.GetInParents<Canvas>() is not { IsScreenSpace: true })
            point = Camera.Main!.WorldToScreen(point);
        return new Vector2(point.X, Screen.Height - point.Y);
    }

    public bool IsUncovered(Widget widget) =>
        Host.CardTitle is null && widget.IsShown && Stage.WidgetAt(widget.ScreenCenter)?.IsWithin(widget) == true;

    /// <summary>The host's answer takes a frame or two to reach the game.</summary>
    void UntilResumed()
    {
        Until(() => Host.CardTitle is null && !Engine.IsPaused);
        Step(3);
    }

    void TapAtRest(Func<Vector2?> locate, string name)
    {
        Vector2? point = null;
        Until(() =>
        {
            var previous = point;
            point = locate();
            return (point - previous)?.Length() < RestingSpeed;
        }, what: $"{name} to be there for a tap");
        Tap(point!.Value);
    }
}
