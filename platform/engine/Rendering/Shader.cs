namespace Quarn;

/// <summary>Names a way of drawing. The painter has them all built in, so a shader holds no program.</summary>
public sealed class Shader : Asset
{
    /// <summary>The number that stands for a material property; the same in every run.</summary>
    public static int PropertyId(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Gets drawing ready ahead of its first use: the first SVG picture takes far longer to parse than any later one.</summary>
    public static void WarmUp() =>
        Texture.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"/>""").EncodePng();
}
