namespace Velkor;

/// <summary>The kind of a load, which decides what it delivers. An object of another class is delivered as null.</summary>
public enum UAssetType
{
    /// <summary>The class that the caller names.</summary>
    Generic = 0,
    Object = 1,

    /// <summary>The object template itself.</summary>
    Prefab = 2,

    /// <summary>A new instance of the object template.</summary>
    GameObject = 3,

    /// <summary>The sprite of the object template's sprite renderer.</summary>
    Sprite = 4,
    Texture = 5,
    AudioClip = 6,
    TextAsset = 7,
    Material = 8,
    Shader = 9,
    Font = 10,
    VideoClip = 11,
    RuntimeAnimatorController = 12,
    ScriptableObject = 13,
}
