using System.Text;
using System.Xml.Linq;

namespace Quarn;

/// <summary>One file of a store, as a loader receives it.</summary>
public sealed class AssetFile(AssetStore store, IAssetSource source, string fileName)
{
    /// <summary>Where the assets that this one refers to are looked for.</summary>
    public AssetStore Store => store;

    /// <summary>The name within the store, with its extension.</summary>
    public string FileName => fileName;

    public string Extension => Path.GetExtension(fileName);

    public byte[] ReadBytes() => source.Read(fileName);

    public string ReadText() => Encoding.UTF8.GetString(ReadBytes()).TrimStart('\uFEFF');

    public XElement ReadXml() => AssetXml.Parse(ReadText(), fileName);
}
