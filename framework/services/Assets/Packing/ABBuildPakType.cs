/// <summary>How the assets of a top folder are shared out among bundles.</summary>
public enum ABBuildPakType
{
    /// <summary>One bundle for several top folders.</summary>
    OneShared = 0,

    /// <summary>One bundle for the top folder.</summary>
    Single_Group = 1,

    /// <summary>One bundle for each second-level folder.</summary>
    Multi_Group = 2,

    /// <summary>One bundle for each asset.</summary>
    Alone_ObjPath = 3,

    /// <inheritdoc cref="Alone_ObjPath"/>
    Alone_SecFolderPath = 4,
}
