using Lumo;

namespace Velkor;

/// <summary>The masks that darken and block what lies behind a page.</summary>
sealed class UIMaskPool
{
    /// <summary>Around the page's corner, this reaches past every edge of any screen.</summary>
    static readonly Vector2 MaskSize = new(5000);

    readonly Queue<Graph> pooled = new();

    public Graph Get(Color color)
    {
        if (!pooled.TryDequeue(out var mask))
            mask = new Graph { Name = "UIMask", Pivot = VectorConst.HalfV2, PivotIsAnchor = true, Size = MaskSize, Opaque = true };

        // The colour alone carries the opacity; the last page may have faded or hidden the mask.
        mask.Color = color;
        mask.Alpha = 1;
        mask.Visible = mask.Touchable = true;
        return mask;
    }

    public void Release(Graph mask)
    {
        mask.RemoveFromParent();
        mask.Tapped.Clear();
        if (mask.IsAlive)
            pooled.Enqueue(mask);
    }
}
