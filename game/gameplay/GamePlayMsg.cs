namespace ProjectApp;

/// <summary>The messages of <see cref="GamePlayDispatcher"/>.</summary>
public static class GamePlayMsg
{
    public const uint BASE = 0;
    public const uint NULL = 0;

    /// <summary>A tap or a prop changed a block. Carries a <see cref="BlockNumberChangedData"/>.</summary>
    public const uint BlockNumberChanged = 10;

    /// <summary>The falling blocks have landed.</summary>
    public const uint BoardLayoutChanged = 11;

    public const uint StartEachMerge = 20;

    /// <summary>The merged block has grown. Carries a <see cref="MergeData"/>.</summary>
    public const uint EndEachMerge = 21;

    /// <summary>A chain starts, whether or not anything will merge.</summary>
    public const uint StartFirstMerge = 22;

    /// <summary>A chain ends. Carries the number of its merge steps.</summary>
    public const uint EndLastMerge = 23;

    /// <summary>Carries the <see cref="MergeData"/> of the step that left the holes.</summary>
    public const uint StartFallBlocks = 24;

    /// <summary>Carries a <see cref="PlayEffectData"/>.</summary>
    public const uint PlayEffect = 30;

    public const uint RestartGame = 40;
    public const uint RevivalGame = 41;
    public const uint GameOver = 42;

    /// <summary>Carries one block of a merging group. The block that will grow is announced too.</summary>
    public const uint EachBlockStartMerge = 51;

    public const uint UpdatePropCount = 61;
}
