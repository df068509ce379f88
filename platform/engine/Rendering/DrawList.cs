/*
 * Flattens a hierarchy into a sorted list of renderers, which is rebuilt by each Gather. An
 * inactive object drops out with its whole branch.
 */
using System.Runtime.InteropServices;

namespace Quarn;

/// <summary>Renderers gathered from the hierarchy and put in drawing order.</summary>
sealed class DrawList
{
    readonly List<Entry> items = [];

    public int Count => items.Count;

    public Renderer this[int index] => items[index].Renderer;

    /// <summary>Takes the running renderers of these objects and their descendants, except those that another drawing embeds.</summary>
    public void Gather(IReadOnlyList<Transform> roots)
    {
        items.Clear();
        Visit(roots);
        CollectionsMarshal.AsSpan(items).Sort();
    }

    void Visit(IReadOnlyList<Transform> transforms)
    {
        for (int i = 0; i < transforms.Count; i++)
        {
            var owner = transforms[i].Owner;
            if (!owner.ActiveInScene)
                continue;

            bool embedded = false;
            for (int c = 0; c < owner.Components.Count; c++)
            {
                // Only the descendants are left out; the object's own renderers are still taken.
                embedded |= owner.Components[c] is EmbeddedScene;
                if (owner.Components[c] is Renderer { IsRunning: true } r)
                {
                    // Larger z is drawn first: 5 gives -5, ahead of -1. Rounding makes tiny
                    // differences in z count as equal.
                    float nearness = r.IsScreenSpace ? 0 : -MathF.Round(r.Transform.Position.Z, 3);
                    // The running count settles ties in hierarchy order, which the unstable sort
                    // would not keep by itself.
                    items.Add(new Entry(r, (r.SortingRank, r.SortingOrder, r.RenderQueue, nearness, items.Count)));
                }
            }

            if (!embedded)
                Visit(transforms[i].Children);
        }
    }

    readonly record struct Entry(Renderer Renderer, (int, int, int, float, int) Order) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Order.CompareTo(other.Order);
    }
}
