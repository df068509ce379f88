namespace Velkor;

/// <summary>The JSON map of the protected textures.</summary>
public class ABDecryptMap
{
    public Dictionary<string, string> abDict = [];

    /// <summary>From a texture's resource path to its asset name in the protected bundle.</summary>
    public Dictionary<string, string> pathMapDict = [];
}
