namespace Lumo;

/// <param name="Icon">The URL of a picture.</param>
public sealed record ComboOption(string Title, string? Icon = null);

/// <summary>A button that shows one of its options and drops the list of all of them.</summary>
public class ComboBox : Button
{
    Panel? popup;
    float fullPopupHeight;

    /// <summary>Setting them keeps the selected index if it is still an option's.</summary>
    public IReadOnlyList<ComboOption> Options
    {
        get;
        set
        {
            field = value;
            SelectedIndex = SelectedIndex;
            Close();
        }
    } = [];

    /// <summary>-1 for none, which any index that is not an option's becomes.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            var option = Options.ElementAtOrDefault(value);
            (field, Title, Icon) = (option is null ? -1 : value, option?.Title, option?.Icon);
        }
    } = -1;

    public bool IsOpen => popup?.Parent is not null;

    /// <summary>Raised when the user picks another option, never when code does.</summary>
    public event Action? Changed;

    internal PackageItem? PopupItem { get; set; }

    internal override void OnTap(Widget target)
    {
        if (PopupItem is null || Options.Count == 0)
            return;

        popup ??= CreatePopup(PopupItem);
        var list = ListOf(popup);
        list.Count = Options.Count;
        list.SelectedIndex = SelectedIndex;
        popup.Height = Math.Min(fullPopupHeight, popup.Height - list.Height + list.ContentSize.Y);
        if (SelectedIndex >= 0)
            list.Scroller?.Offset = list.Children[SelectedIndex].Bounds.Center.Y - list.Height / 2;
        Stage.Root.ShowPopup(popup, this);
    }

    protected override void Unload()
    {
        Close();
        popup?.DestroyNow();
        base.Unload();
    }

    static ListView ListOf(Panel popup) =>
        popup.FindPart("list") as ListView
            ?? throw new InvalidOperationException($"The popup {popup.Name} has no list named 'list'.");

    Panel CreatePopup(PackageItem item)
    {
        var created = item.Create();
        fullPopupHeight = created.Height;
        var list = ListOf(created);
        list.RowRenderer = (index, row) =>
        {
            if (row is Label label)
                (label.Title, label.Icon) = Options[index];
        };
        list.RowTapped += Pick;
        return created;
    }

    void Pick(int index)
    {
        Close();
        if (index == SelectedIndex)
            return;
        SelectedIndex = index;
        Changed?.Invoke();
    }

    void Close()
    {
        if (IsOpen)
            Stage.Root.ClosePopup();
    }
}
