using System.Xml.Linq;

namespace Lumo;

/// <summary>A widget with children, controllers and transitions.</summary>
public class Panel : Widget
{
    readonly List<Widget> children = [];
    readonly List<Widget> paintOrder = [];
    bool isPaintOrderStale;

    public IReadOnlyList<Widget> Children => children;
    public IReadOnlyList<Controller> Controllers { get; internal set; } = [];
    public IReadOnlyList<Transition> Transitions { get; internal set; } = [];

    /// <summary>Whether what sticks out of the box is cut off.</summary>
    public bool Clips { get; set; }

    /// <summary>A child that is not drawn but cut out of the others; the pointer passes through it.</summary>
    public Graph? Hole { get; set; }

    /// <summary>Null when the panel does not scroll.</summary>
    public Scroller? Scroller { get; internal set; }

    internal Vector2 ScrollOffset => Scroller?.Displacement ?? Vector2.Zero;

    /// <summary>The room that children are placed in.</summary>
    internal virtual Vector2 InnerSize => Size;

    /// <summary>How far the content reaches from the top left corner.</summary>
    internal virtual Vector2 ContentSize
    {
        get
        {
            var reach = Vector2.Zero;
            foreach (var child in children)
            {
                if (child.TakesRoom)
                    reach = Vector2.Max(reach, child.Bounds.Max);
            }
            return reach;
        }
    }

    private protected override bool IsSolid => Scroller is not null;

    private protected List<Widget> ChildList => children;

    /// <summary>Builds the children, controllers and transitions that a package describes.</summary>
    public virtual void ConstructFromXML(XElement xml) => new PanelBuilder(this, xml).Build();

    public T Add<T>(T child) where T : Widget => Insert(children.Count, child);

    /// <summary>Takes the child from wherever it is. An index past the end appends.</summary>
    public T Insert<T>(int index, T child) where T : Widget
    {
        if (IsWithin(child))
            throw new InvalidOperationException($"{child} cannot be put inside itself.");

        child.RemoveFromParent();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        InvalidatePaintOrder();
        OnChildLayoutChanged();
        return child;
    }

    /// <summary>Takes a child out without destroying it; any other widget is left alone.</summary>
    public void Remove(Widget child)
    {
        if (!children.Remove(child))
            return;
        child.Parent = null;
        InvalidatePaintOrder();
        OnChildLayoutChanged();
    }

    public int IndexOf(Widget child) => children.IndexOf(child);

    public T ChildAt<T>(int index) where T : Widget => (T)children[index];

    /// <summary>The child of this name, or null. One of another kind is an invalid cast.</summary>
    public T? FindChild<T>(string name) where T : Widget => (T?)children.Find(child => child.Name == name);

    public Controller? FindController(string name) => Controllers.FirstOrDefault(controller => controller.Name == name);

    public Transition? FindTransition(string name) => Transitions.FirstOrDefault(transition => transition.Name == name);

    /// <summary>Everything inside the panel at any depth, topmost first.</summary>
    public IEnumerable<Widget> Descendants()
    {
        foreach (var child in Enumerable.Reverse(PaintOrder()).ToList())
        {
            yield return child;
            foreach (var inner in (child as Panel)?.Descendants() ?? [])
                yield return inner;
        }
    }

    /// <summary>A child by name, looking into one-off panels but not into other items.</summary>
    internal Widget? FindPart(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name)
                return child;
        }
        foreach (var child in children)
        {
            if (child is Panel { Item: null } and not Label && ((Panel)child).FindPart(name) is { } part)
                return part;
        }
        return null;
    }

    internal void SetIndices(IEnumerable<Widget> ordered)
    {
        children.Clear();
        children.AddRange(ordered);
        foreach (var child in children)
            child.Parent = this;
        InvalidatePaintOrder();
    }

    internal void InvalidatePaintOrder() => isPaintOrderStale = true;

    internal virtual void OnChildLayoutChanged() => Scroller?.Clamp();

    internal virtual void OnScrolled()
    {
    }

    private protected override void OnResized()
    {
        foreach (var child in children)
        {
            if (child.Group is null)
                child.FollowFrame();
        }
        Scroller?.Clamp();
    }

    private protected override void Draw(Painter painter)
    {
        if (Clips)
            painter.Clip(Box);
        painter.Translate(-ScrollOffset);
        Hole?.CutOut(painter);

        var visible = new Rect(ScrollOffset, Size);
        foreach (var child in PaintOrder())
        {
            if (child != Hole && (Scroller is null || IsNear(child.Bounds, visible)))
                child.Paint(painter);
        }
        Scroller?.DrawThumb(painter);
    }

    private protected override Widget? HitLocal(Vector2 point)
    {
        var inContent = point + ScrollOffset;
        if ((Clips && !Box.Contains(point)) || Hole?.Covers(inContent) == true)
            return null;

        var order = PaintOrder();
        for (int i = order.Count - 1; i >= 0; i--)
        {
            if (order[i].Hit(inContent) is { } hit)
                return hit;
        }
        return base.HitLocal(point);
    }

    protected override void Unload()
    {
        base.Unload();
        Widget[] doomed = [.. children];
        children.Clear();
        InvalidatePaintOrder();
        foreach (var child in doomed)
        {
            child.Parent = null;
            child.DestroyNow();
        }
    }

    // The margin allows for shadows and badges that stick out of a child's box.
    static bool IsNear(Rect bounds, Rect view) =>
        view.Inflated(40) is var near && bounds.Max.X > near.X && bounds.X < near.Max.X
            && bounds.Max.Y > near.Y && bounds.Y < near.Max.Y;

    /// <summary>Index order, except that the children from the package share their places out in the file's order.</summary>
    List<Widget> PaintOrder()
    {
        if (isPaintOrderStale)
            SortForPainting();
        return paintOrder;
    }

    void SortForPainting()
    {
        var declared = new Queue<Widget>(children.Where(IsDeclared).OrderBy(child => child.Origin.Order));
        paintOrder.Clear();
        paintOrder.AddRange(children.Select(child => IsDeclared(child) ? declared.Dequeue() : child)
            .OrderBy(child => child.SortingOrder));
        isPaintOrderStale = false;

        bool IsDeclared(Widget child) => child.Origin.Panel == this;
    }
}
