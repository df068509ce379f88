namespace Lumo;

/// <summary>A panel whose children are rows, lined up and scrolled. Rows that leave it wait in a pool for their next use.</summary>
public sealed class ListView : Panel
{
    readonly List<Widget> pool = [];
    Vector2 contentSize = Vector2.Zero;
    Vector2? rowSize;
    int virtualCount;
    bool isChanging;

    /// <summary>The index of the row that the first child shows; above 0 only in a virtual list.</summary>
    int firstRow;

    /// <summary>The URL of the item that rows are made from.</summary>
    public string? RowUrl { get; set; }

    /// <summary>Fills a row for an index. The row may have shown another index before.</summary>
    public Action<int, Widget>? RowRenderer { get; set; }

    /// <summary>Whether only the rows in view exist. They must all have their item's size.</summary>
    public bool IsVirtual
    {
        get;
        set
        {
            Clear();
            field = value;
        }
    }

    /// <summary>The number of rows. Setting it adds or drops rows and renders all of them anew.</summary>
    public int Count
    {
        get => IsVirtual ? virtualCount : Children.Count;
        set => Change(() => SetCount(Math.Max(0, value)));
    }

    /// <summary>The row whose button is selected, or -1.</summary>
    public int SelectedIndex
    {
        get;
        set
        {
            field = value;
            for (int i = 0; i < Children.Count; i++)
                (Children[i] as Button)?.Selected = firstRow + i == value;
        }
    } = -1;

    /// <summary>Raised with the row's index.</summary>
    public event Action<int>? RowTapped;

    internal Flow Flow { get; set; } = Flow.Column;
    internal FlowAlign? Align { get; set; }
    internal float Gap { get; set; }
    internal float Padding { get; set; }

    /// <summary>Whether a tap selects its row.</summary>
    internal bool Selects { get; set; }

    /// <summary>What the list shows while it has no rows.</summary>
    internal TextField EmptyNotice => field ??= new TextField { Style = new TextStyle { Wrap = true } };

    internal override Vector2 InnerSize => Size - new Vector2(2 * Padding);

    internal override Vector2 ContentSize => contentSize;

    int Along => Flow == Flow.Row ? 0 : 1;

    Vector2 RowSize => rowSize ??= MeasureRow();

    int RowsAcross => Flow == Flow.Grid ? Math.Max(1, (int)((InnerSize.X + Gap) / (RowSize.X + Gap))) : 1;

    /// <summary>Appends a row from the pool, without rendering it.</summary>
    /// <param name="url">The row's item, when it is not <see cref="RowUrl"/>.</param>
    public T AddRow<T>(string? url = null) where T : Widget =>
        IsVirtual ? throw new InvalidOperationException("A virtual list makes its own rows.") : (T)InsertRow(Children.Count, url);

    /// <summary>Returns every row to the pool.</summary>
    public void Clear() => Count = 0;

    internal override void OnTap(Widget target)
    {
        if (target.Lineage().FirstOrDefault(widget => widget.Parent == this) is not { } row)
            return;

        int index = firstRow + IndexOf(row);
        if (Selects)
            SelectedIndex = index;
        RowTapped?.Invoke(index);
    }

    internal override void OnChildLayoutChanged() => Change(null);

    internal override void OnScrolled()
    {
        if (IsVirtual)
            Change(null);
    }

    private protected override void OnResized()
    {
        rowSize = null;
        Change(base.OnResized);
    }

    private protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Count > 0)
            return;
        EmptyNotice.Size = Size;
        EmptyNotice.Paint(painter);
    }

    private protected override bool IsSolid => Scroller is { Range: > 0 } || Count > 0;

    private protected override Widget? HitLocal(Vector2 point)
    {
        var hit = base.HitLocal(point);
        if (hit is not null && hit != this)
            return hit;

        // A row takes taps even when nothing in it does.
        foreach (var row in ChildList)
        {
            if (hit == this && row is not Button && row is { TakesRoom: true, Touchable: true }
                && row.Bounds.Contains(point + ScrollOffset))
                return row;
        }
        return hit;
    }

    protected override void Unload()
    {
        base.Unload();
        pool.ForEach(row => row.DestroyNow());
    }

    /// <summary>Runs a change to the rows and then lays them out once, however many notices the change sets off.</summary>
    void Change(Action? change)
    {
        if (isChanging)
        {
            change?.Invoke();
            return;
        }

        isChanging = true;
        try
        {
            change?.Invoke();
            if (IsVirtual || Flow == Flow.Grid)
                ArrangeEvenly();
            else
                ArrangeInLine();
        }
        finally
        {
            isChanging = false;
        }
    }

    void SetCount(int count)
    {
        virtualCount = count;
        while (Children.Count > 0 && firstRow + Children.Count > count)
            Recycle(Children[^1]);
        while (!IsVirtual && Children.Count < count)
            InsertRow(Children.Count, null);
        if (Children.Count == 0)
            firstRow = 0;

        for (int i = 0; i < Children.Count; i++)
            Render(i);
    }

    void ArrangeInLine()
    {
        var align = Align ?? (Flow == Flow.Row ? FlowAlign.Center : FlowAlign.Start);
        SetContentLength(FlowLayout.Line(ChildList, new Rect(new Vector2(Padding), InnerSize), Flow, Gap, align));
    }

    void ArrangeEvenly()
    {
        if (Count == 0)
        {
            SetContentLength(0);
            return;
        }

        var (step, across) = (RowSize + new Vector2(Gap), RowsAcross);
        SetContentLength((Count + across - 1) / across * step[Along] - Gap);
        if (IsVirtual)
        {
            float start = ScrollOffset[Along] - Padding;
            int end = Math.Min(Count, (int)Math.Ceiling((start + Size[Along]) / step[Along]) * across);
            ShowRows(Math.Max(0, (int)(start / step[Along])) * across, end);
        }

        float margin = (Size[1 - Along] - across * step[1 - Along] + Gap) / 2;
        for (int i = 0; i < Children.Count; i++)
        {
            var corner = Vector2.Zero;
            corner[Along] = Padding + (firstRow + i) / across * step[Along];
            corner[1 - Along] = margin + (firstRow + i) % across * step[1 - Along];
            Children[i].Corner = corner;
        }
    }

    void SetContentLength(float length)
    {
        contentSize[Along] = length + 2 * Padding;
        Scroller?.Clamp();
    }

    /// <summary>
    /// Makes the children show the rows from <paramref name="start"/> up to <paramref name="end"/>, keeping those that stay.
    /// </summary>
    void ShowRows(int start, int end)
    {
        for (; Children.Count > 0 && firstRow < start; firstRow++)
            Recycle(Children[0]);
        while (Children.Count > 0 && firstRow + Children.Count > end)
            Recycle(Children[^1]);
        if (Children.Count == 0)
            firstRow = start;

        while (firstRow > start)
        {
            firstRow--;
            InsertRow(0, null);
            Render(0);
        }
        while (firstRow + Children.Count < end)
        {
            InsertRow(Children.Count, null);
            Render(Children.Count - 1);
        }
    }

    void Render(int childIndex)
    {
        if (Selects)
            (Children[childIndex] as Button)?.Selected = firstRow + childIndex == SelectedIndex;
        RowRenderer?.Invoke(firstRow + childIndex, Children[childIndex]);
    }

    Widget InsertRow(int index, string? url)
    {
        url ??= RowUrl ?? throw new InvalidOperationException($"The list {Path} has no row item.");
        var item = Packages.FindItem(url) ?? throw new KeyNotFoundException($"There is no item {url}.");
        var row = pool.FindLast(pooled => pooled.Item == item && pooled.IsAlive) ?? item.Create();
        pool.Remove(row);
        row.Placement = default;
        Insert(index, row).FollowFrame();
        return row;
    }

    void Recycle(Widget row)
    {
        Remove(row);
        pool.Add(row);
    }

    Vector2 MeasureRow()
    {
        if (Children.Count > 0)
            return Children[0].Size;

        var sample = InsertRow(0, null);
        Recycle(sample);
        return sample.Size;
    }
}
