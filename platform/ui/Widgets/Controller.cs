namespace Lumo;

/// <summary>A switch between the pages of a panel; the package says what each page shows.</summary>
public sealed class Controller(string name, IReadOnlyList<string> pages)
{
    public string Name => name;

    /// <summary>The names of the pages; a page without one is named by its number.</summary>
    public IReadOnlyList<string> Pages => pages;

    /// <summary>The page shown. A number that is not a page's is ignored.</summary>
    public int Index
    {
        get;
        set
        {
            if (field == value || value < 0 || value >= pages.Count)
                return;
            field = value;
            Changed?.Invoke();
        }
    }

    /// <summary>The name of the page shown. An unknown name selects the first page.</summary>
    public string Page
    {
        get => pages[Index];
        set => Index = Math.Max(0, IndexOf(value));
    }

    public event Action? Changed;

    /// <summary>The number of the page with this name, or -1.</summary>
    public int IndexOf(string? page)
    {
        for (int index = 0; index < pages.Count; index++)
        {
            if (pages[index] == page)
                return index;
        }
        return -1;
    }
}
