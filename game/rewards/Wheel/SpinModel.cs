namespace ProjectApp;

public sealed class SpinModel : BaseModel
{
    public LuckySpin? luckySpinConf;
    public GameCount? luckySpinCount;

    /// <summary>The sector of the server's last answer.</summary>
    public int awardIndex;

    /// <summary>One for each sector, clockwise.</summary>
    public IReadOnlyList<SpinAward?> Awards => luckySpinConf?.awards ?? [];

    public int SpinsLeft => luckySpinCount?.left ?? 0;

    /// <summary>Until the next spin comes back; 0 once that time has passed. The time is the server's, whatever the device's clock says.</summary>
    public long SecondsToWait => Math.Max(0, DateTimeMgr.Instance.GetServerCurrTimeInterval(luckySpinCount?.inc_time ?? 0));

    /// <summary>Degrees clockwise from the top of the unturned wheel to the middle of a sector.</summary>
    public float AngleOf(int sector) => 360f / Awards.Count * (sector - 0.5f);
}
