using System.Xml.Linq;

namespace Lumo;

/// <summary>A child, controller or transition that an item's generated class exposes.</summary>
/// <param name="Index">Its fixed index; null when it is found by name.</param>
public sealed record ItemField(string Name, int? Index)
{
    internal static ItemField[] Of(XElement item) => item.Read("fields", text => Array.ConvertAll(Values.Words(text), Parse), []);

    static ItemField Parse(string text) => text.Split(':') switch
    {
        [var name] => new(name, null),
        [var name, var index] => new(name, byte.Parse(index)),
        _ => throw new FormatException($"'{text}' is not 'name' or 'name:index'."),
    };
}
