namespace ProjectApp;

public sealed class SpecialChestModel : BaseModel
{
    /// <summary>Null when the video chest is not shown as counted.</summary>
    public MaxCount? maxVideoChestCount;

    public GameCount? videoChestCount;
    public FreeChest? freeChest;

    public int VideoChestsLeft => videoChestCount?.left ?? 0;

    public bool IsFreeChestCooling => freeChest is { time: > 0 } && DateTimeMgr.Instance.GetServerCurrTimestamp() < freeChest.time;

    /// <summary>A counter that <paramref name="basic"/> leaves out stays as it is.</summary>
    public void Take(Basic? basic)
    {
        videoChestCount = basic?.reward_video ?? videoChestCount;
        freeChest = basic?.freechest ?? freeChest;
    }
}
