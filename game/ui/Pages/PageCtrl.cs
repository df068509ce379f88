namespace ProjectApp;

/// <summary>Shows one view at a time, a new one for each opening. A request to open the open page is ignored.</summary>
/// <param name="openMsg">The <see cref="UICtrlMsg"/> that opens the page, as <paramref name="closeMsg"/> closes it.</param>
public abstract class PageCtrl<TView>(uint openMsg, uint closeMsg) : BaseUICtrl where TView : BaseUI
{
    /// <summary>Null while the page is closed, also when the view closed itself.</summary>
    public TView? ui
    {
        get => field is { isClose: false } ? field : null;
        protected set;
    }

    public override void OpenUI(object? args = null)
    {
        if (ui is null)
            OpenNewView(args);
    }

    public override void CloseUI(object? args = null)
    {
        // Forgotten first, so that the view's close hooks can open the page again.
        var closing = ui;
        ui = null;
        closing?.Close();
    }

    protected abstract TView CreateView();

    /// <summary>Makes a new view the current one. An earlier view that is still open stays open.</summary>
    protected void OpenNewView(object? args)
    {
        var view = CreateView();
        ui = view;
        view.Open(args);
    }

    protected override void AddListener()
    {
        listeners.Add(uiCtrlDispatcher, openMsg, OpenUI);
        listeners.Add(uiCtrlDispatcher, closeMsg, CloseUI);
    }
}

/// <summary>Keeps the last open argument, even of a request that was ignored because the page was open.</summary>
public abstract class DataPageCtrl<TView, TData>(uint openMsg, uint closeMsg) : PageCtrl<TView>(openMsg, closeMsg)
    where TView : BaseUI where TData : class
{
    /// <summary>Null after an argument of another type.</summary>
    public TData? mData { get; private set; }

    public override void OpenUI(object? args = null)
    {
        mData = args as TData;
        base.OpenUI(args);
    }
}

/// <summary>A request to open the open page runs its open hooks again.</summary>
public abstract class ReopeningPageCtrl<TView>(uint openMsg, uint closeMsg) : PageCtrl<TView>(openMsg, closeMsg)
    where TView : BaseUI
{
    public override void OpenUI(object? args = null)
    {
        if (ui is { } open)
            open.Open(args);
        else
            OpenNewView(args);
    }
}
