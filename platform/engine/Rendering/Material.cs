using System.Xml.Linq;

namespace Quarn;

/// <summary>How a renderer's drawing is blended and coloured. The properties "_Color" and "_EmisColor" both tint it.</summary>
public sealed class Material : Asset
{
    internal const int DefaultQueue = 3000;

    internal static readonly int ColorId = Shader.PropertyId("_Color"), EmissionId = Shader.PropertyId("_EmisColor");

    public Shader? Shader { get; set; }

    public bool Additive { get; set; }

    /// <summary>Without this, "_EmisColor" has no effect.</summary>
    public bool Emissive { get; set; } = true;

    /// <summary>Among renderers of one sorting layer and order, the lower queue is drawn first.</summary>
    public int RenderQueue { get; set; } = DefaultQueue;

    public PropertyBlock Properties { get; } = new();

    public void SetColor(int id, Color value) => Properties.SetColor(id, value);

    public void SetFloat(int id, float value) => Properties.SetFloat(id, value);

    public override Material Duplicate()
    {
        var copy = new Material { Name = Name, Shader = Shader, Additive = Additive, Emissive = Emissive, RenderQueue = RenderQueue };
        copy.Properties.CopyFrom(Properties);
        return copy;
    }

    internal static Material Read(XElement root, AssetStore store)
    {
        var material = new Material
        {
            Shader = root.Read<Shader?>("shader", store.Require<Shader>, null),
            Additive = root.Read("additive", bool.Parse, false),
            Emissive = root.Read("emissive", bool.Parse, true),
            RenderQueue = root.Read("queue", int.Parse, DefaultQueue),
        };
        material.SetColor(ColorId, root.Read("color", Theme.Color, Color.White));
        return material;
    }
}
