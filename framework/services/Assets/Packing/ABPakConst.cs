/// <summary>The top folders of the assets, and how each is packed. Bundles must have been built by the same rules.</summary>
public static class ABPakConst
{
    /// <summary>
    /// Each value ends in its slash because ABPakUtil.GetAssetConstPath cuts a path just after the
    /// first slash and looks the result up here: "Anim/hero/run" gives "Anim/". Without the slash
    /// the lookup would raise a key error.
    /// </summary>
    public const string Anim = "Anim/";
    public const string Atlas = "Atlas/";
    public const string Audio = "Audio/";
    public const string Data = "Data/";
    public const string Effect = "Effect/";
    public const string Frames = "Frames/";
    public const string DynamicFont = "DynamicFont/";
    public const string Module = "Module/";
    public const string Prefab = "Prefab/";
    public const string Skeleton = "Skeleton/";
    public const string Sprite = "Sprite/";
    public const string Texture = "Texture/";
    public const string Video = "Video/";
    public const string Shader = "Shader/";
    public const string Material = "Material/";
    public const string StaticFont = "StaticFont/";
    public const string EffectLib = "EffectLib/";

    /// <summary>
    /// One name for three folders, so shaders, materials and static fonts all land in the same
    /// bundle.
    /// </summary>
    const string StaticSharedPak = "shared/staticshared";
    const string EffectLibSharedPak = "shared/effectlibshared";

    /// <summary>Empty until <see cref="Init"/>.</summary>
    public static Dictionary<string, ABBuildPakType> PakTypeDic { get; private set; } = [];

    /// <inheritdoc cref="PakTypeDic"/>
    public static Dictionary<string, string> OneSharedPakDic { get; private set; } = [];

    /// <summary>
    /// Has to run before ABPakUtil.GetABPak, which indexes both tables directly and raises a key
    /// error while they are empty.
    /// </summary>
    public static void Init()
    {
        PakTypeDic = GetABAssetDic();
        OneSharedPakDic = GetOneSharedPakDic();
    }

    /// <summary>
    /// A Multi_Group path is cut at its second slash: "Anim/hero/run" goes to "Anim/hero", while
    /// "Anim/run" has no second slash and raises a range error. Single_Group repeats the folder
    /// name, so "DynamicFont/title" goes to "DynamicFont/DynamicFont".
    /// </summary>
    public static Dictionary<string, ABBuildPakType> GetABAssetDic() => new()
    {
        [Anim] = ABBuildPakType.Multi_Group,
        [Atlas] = ABBuildPakType.Multi_Group,
        [Audio] = ABBuildPakType.Alone_ObjPath,
        [Data] = ABBuildPakType.Multi_Group,
        [Effect] = ABBuildPakType.Alone_SecFolderPath,
        [Frames] = ABBuildPakType.Alone_SecFolderPath,
        [DynamicFont] = ABBuildPakType.Single_Group,
        [Module] = ABBuildPakType.Multi_Group,
        [Prefab] = ABBuildPakType.Multi_Group,
        [Skeleton] = ABBuildPakType.Alone_SecFolderPath,
        [Sprite] = ABBuildPakType.Alone_ObjPath,
        [Texture] = ABBuildPakType.Alone_ObjPath,
        [Video] = ABBuildPakType.Alone_ObjPath,
        [Shader] = ABBuildPakType.OneShared,
        [Material] = ABBuildPakType.OneShared,
        [StaticFont] = ABBuildPakType.OneShared,
        [EffectLib] = ABBuildPakType.OneShared,
    };

    /// <summary>
    /// Every folder marked OneShared in GetABAssetDic needs an entry here, or naming its bundle
    /// raises a key error.
    /// </summary>
    public static Dictionary<string, string> GetOneSharedPakDic() => new()
    {
        [Shader] = StaticSharedPak,
        [Material] = StaticSharedPak,
        [StaticFont] = StaticSharedPak,
        [EffectLib] = EffectLibSharedPak,
    };
}
