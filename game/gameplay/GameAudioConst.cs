/// <summary>
/// Holds the sound names that game code passes to AudioMgr, as GoldFlySystem does with CoinGet.
/// MergeCombo is only a prefix: BlockMergeSystem appends the chain's step count modulo 7, so step 1
/// plays sound_merge_01, step 6 sound_merge_06, and step 7 wraps round to sound_merge_00.
/// </summary>
public static class GameAudioConst
{
    public const string PropDecrease = "prop_decrease";
    public const string PropIncrease = "prop_increase";
    public const string PropHammer = "prop_hammer";
    public const string PropClick = "prop_click";
    public const string BlockAdd = "add_block";
    public const string BlockCantAdd = "cant_add_block";

    /// <summary>A digit from 0 to 6 completes the name.</summary>
    public const string MergeCombo = "sound_merge_0";

    public const string ReadyGo = "readygo";
    public const string CoinGet = "coin_get";
    public const string MusicAmazing = "music_Amazing_20";
    public const string MusicExcellent = "music_Excellent_15";
    public const string MusicGood = "music_good_5";
    public const string MusicGreat = "music_great_10";
    public const string SuperMerge = "super_merge";
    public const string PrizePopup = "prize_popup";
    public const string TutorialPopup = "tutorial_popup";
    public const string GameOver = "game_over";
    public const string SpinStart = "spin_start";
    public const string SpinEnd = "spin_end";
}
