using Quarn.UI;

namespace Mm.Scripts.UI.Common;

public static class ListRows
{
    extension(ScrollView list)
    {
        /// <summary>The old rows give up their places at once, although they are destroyed at the end of the frame.</summary>
        public void ClearRows()
        {
            foreach (var row in list.Content!.Transform.Children)
            {
                row.Owner.Active = false;
                row.Owner.Destroy();
            }
        }

        public TRow AddRow<TRow>(TRow template) where TRow : Component => template.Copy(list.Content!.Transform);

        /// <summary>Replaces the rows with one copy of <paramref name="template"/> for each item.</summary>
        public void ShowRows<TRow, TItem>(TRow template, IEnumerable<TItem> items, Action<TRow, TItem> fill) where TRow : Component
        {
            list.ClearRows();
            foreach (var item in items)
                fill(list.AddRow(template), item);
        }
    }
}
