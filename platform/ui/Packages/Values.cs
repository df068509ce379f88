/*
 * Turns the text of package attributes into placements, sizes, sound paths, controller pages and
 * widgets. Required fetches an attribute and hands its text to whichever parser the caller passes.
 * Placement and Extent both go through Pair, which reads each axis as a share and an offset and
 * joins the two into a Relative. Text that fits no form, or a name that is not found, throws
 * instead of falling back to a default.
 */
using System.Xml.Linq;

namespace Lumo;

/// <summary>Reads the values of a package file's attributes.</summary>
static class Values
{
    static readonly (string Name, float Share)[] Horizontal = [("left", 0), ("center", 0.5f), ("right", 1)];
    static readonly (string Name, float Share)[] Vertical = [("top", 0), ("center", 0.5f), ("bottom", 1)];

    /// <summary>The parsed attribute, whose absence is a mistake.</summary>
    public static T Required<T>(this XElement element, string name, Func<string, T> parse) =>
        (element.Attribute(name) ?? throw element.Mistake($"<{element.Name}> needs the attribute '{name}'.")).Read(parse);

    /// <summary>
    /// A null separator splits on white space; runs of it yield no empty words, and blank text
    /// yields an empty array.
    /// </summary>
    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Replaces a written backslash followed by n with a real line feed.
    /// </summary>
    public static string Prose(string text) => text.Replace(@"\n", "\n");

    /// <summary>
    /// Returns the path unchanged, so a missing sound fails when it is read, not at the first tap.
    /// </summary>
    public static string Sound(string path) =>
        path == Button.Silence || Resources.Store.Contains(path)
            ? path
            : throw new KeyNotFoundException($"There is no sound '{path}'.");

    /// <summary>Reads "40,center", "right-30,bottom-110" or "center".</summary>
    public static Relative Placement(string text) => Pair(text, x => Edge(x, Horizontal), y => Edge(y, Vertical));

    /// <summary>Reads "200,80", "100%-60,80", "72" or "fill".</summary>
    public static Relative Extent(string text) => Pair(text, Length, Length);

    /// <summary>The number of a controller's page, given its name or that number.</summary>
    public static int Page(Controller controller, string page) =>
        controller.IndexOf(page) is >= 0 and var named ? named
        : int.TryParse(page, out int number) && number >= 0 && number < controller.Pages.Count ? number
        : throw new KeyNotFoundException($"The controller '{controller.Name}' has no page '{page}'.");

    /// <summary>Reads "cont_a:x,y cont_b:1".</summary>
    public static (Controller Controller, int[] Pages)[] Pages(string text, Func<string, Controller?> find) =>
        Array.ConvertAll(Words(text), word =>
        {
            // The pattern demands exactly one colon, so "cont_a" and "cont_a:1:2" both throw.
            if (word.Split(':') is not [var name, var pages])
                throw new FormatException($"'{word}' is not 'controller:page'.");
            var controller = find(name) ?? throw new KeyNotFoundException($"There is no controller '{name}'.");
            // Page tries names before numbers, so a page named "2" wins over the page at index 2.
            return (controller, Array.ConvertAll(pages.Split(','), page => Page(controller, page)));
        });

    /// <summary>The widget at a path such as "com_board.btn_ok" inside a panel.</summary>
    public static Widget Part(Widget whole, string path) => path.Split('.').Aggregate(
        whole, (outer, name) => (outer as Panel)?.FindPart(name) ?? throw new KeyNotFoundException($"There is no child '{path}'."));

    static Relative Pair(string text, Func<string, Vector2> readX, Func<string, Vector2> readY)
    {
        // Dropping empty entries lets "40, center" count as two values.
        string[] halves = text.Split([',', ' '], StringSplitOptions.RemoveEmptyEntries);
        if (halves.Length is not (1 or 2))
            throw new FormatException($"'{text}' is not one or two values.");
        // With a single value both indexes reach the same text, so "72" becomes 72 by 72, while
        // "left" alone throws because it is no vertical edge.
        var (x, y) = (readX(halves[0]), readY(halves[^1]));
        // Regroups by kind instead of axis: "right-30,bottom-110" gives shares (1, 1) and offsets
        // (-30, -110).
        return new Relative(new(x.X, y.X), new(x.Y, y.Y));
    }

    // These two answer a share and an offset.
    static Vector2 Edge(string text, (string Name, float Share)[] edges) =>
        Array.Find(edges, edge => text.StartsWith(edge.Name, StringComparison.Ordinal)) is { Name: { } name } found
            ? new(found.Share, Offset(text[name.Length..]))
            : new(0, float.Parse(text));

    /// <summary>
    /// "100%-60" splits into "100" and "-60" and gives share 1 with offset -60; "200" has no
    /// percent sign and gives share 0 with offset 200.
    /// </summary>
    static Vector2 Length(string text) => text.Split('%') switch
    {
        ["fill"] => new(1, 0),
        [var percent, var rest] => new(float.Parse(percent) / 100, Offset(rest)),
        _ => new(0, float.Parse(text)),
    };

    static float Offset(string text) => text is "" ? 0 : float.Parse(text);
}
