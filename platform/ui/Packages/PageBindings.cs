/*
 * Keeps widgets in step with controllers by subscribing to their Changed event. ShowWhen drives a
 * widget's IsOnPage, and Override swaps the attributes of "on" elements in and out. Both parse
 * their conditions once, test them with Holds, and leave it to Follow to subscribe and run the
 * first update.
 */
using System.Xml.Linq;

namespace Lumo;

/// <summary>Makes widgets follow the pages of controllers.</summary>
static class PageBindings
{
    public static void ShowWhen(Widget widget, XAttribute when, Func<string, Controller?> find)
    {
        var condition = when.Read(text => Values.Pages(text, find));
        Follow(condition.Select(term => term.Controller), () => widget.IsOnPage = Holds(condition));
    }

    /// <summary>
    /// While the page of an "on" element shows, the widget has that element's attributes; after that its earlier ones.
    /// </summary>
    public static void Override(Widget widget, List<XElement> elements, Func<string, Controller?> find)
    {
        if (elements.Count == 0)
            return;

        var conditions = elements.ConvertAll(element => element.Required("page", text => Values.Pages(text, find)));
        var undo = new Stack<Action>();
        List<XElement> applied = [];
        Follow(conditions.SelectMany(condition => condition).Select(term => term.Controller), () =>
        {
            var due = elements.Where((_, index) => Holds(conditions[index])).ToList();
            if (due.SequenceEqual(applied))
                return;

            applied = due;
            // The newest change is undone first, so that each step puts back the value it
            // remembered. The due elements then start from the widget's earlier state, later ones
            // over earlier ones.
            while (undo.TryPop(out var step))
                step();
            foreach (var element in due)
                undo.Push(Traits.Override(widget, element.Attributes().Where(attribute => attribute.Name != "page")));
        });
    }

    /// <summary>
    /// Each term must hold, by any one of its pages. An empty condition holds.
    /// </summary>
    static bool Holds((Controller Controller, int[] Pages)[] condition) =>
        Array.TrueForAll(condition, term => term.Pages.Contains(term.Controller.Index));

    static void Follow(IEnumerable<Controller> controllers, Action update)
    {
        foreach (var controller in controllers.Distinct())
            controller.Changed += update;
        update();
    }
}
