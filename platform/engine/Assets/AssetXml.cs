/*
 * Parses XML assets and converts their attribute values, turning failures into AssetExceptions
 * that name the place. Parse notes the file name on the root element, and Mistake later climbs
 * from a node to that root to find it. Conversions passed to Read signal a bad value by throwing.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quarn;

/// <summary>Reads hand-written XML assets so that every mistake is reported with its file and line.</summary>
public static class AssetXml
{
    public static XElement Parse(string xml, string fileName)
    {
        try
        {
            var root = XElement.Parse(xml, LoadOptions.SetLineInfo);
            root.AddAnnotation(new Origin(fileName));
            return root;
        }
        catch (XmlException error)
        {
            throw new AssetException(fileName, error.LineNumber, error.Message);
        }
    }

    public static AssetException Mistake(this XObject node, string message)
    {
        // An attribute is no XElement, so the climb starts at its parent; an element starts at
        // itself.
        var root = (node as XElement ?? node.Parent)?.AncestorsAndSelf().Last();
        return new AssetException(root?.Annotation<Origin>()?.File ?? "XML", ((IXmlLineInfo)node).LineNumber, message);
    }

    public static string Required(this XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw element.Mistake($"<{element.Name}> needs the attribute '{name}'.");

    /// <summary>The parsed attribute, or <paramref name="fallback"/> where it is absent.</summary>
    public static T Read<T>(this XElement element, string name, Func<string, T> parse, T fallback) =>
        element.Attribute(name) is { } attribute ? attribute.Read(parse) : fallback;

    public static T Read<T>(this XAttribute attribute, Func<string, T> parse)
    {
        try
        {
            return parse(attribute.Value);
        }
        catch (Exception error) when (error is FormatException or OverflowException or ArgumentException or KeyNotFoundException)
        {
            throw attribute.Mistake($"{attribute.Name}: {error.Message}");
        }
    }

    public static void Apply(this XAttribute attribute, Action<string> use) => attribute.Read(value =>
    {
        // The returned true only gives Read a result type, so that exceptions from the action are
        // placed like parse errors.
        use(value);
        return true;
    });

    /// <summary>Reads numbers set apart by spaces or commas.</summary>
    public static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), float.Parse);

    /// <summary>Reads "x y", or one number for both.</summary>
    public static Vector2 Pair(string text) => Numbers(text) switch
    {
        [var both] => new Vector2(both),
        [var x, var y] => new Vector2(x, y),
        _ => throw new FormatException($"'{text}' is not one or two numbers."),
    };

    /// <summary>
    /// For example, "alpha" gives AnimatedProperty.Alpha; an unknown name throws ArgumentException,
    /// which Read reports with its place.
    /// </summary>
    public static T Choice<T>(string text) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);

    sealed record Origin(string File);
}
