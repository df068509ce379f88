/// <summary>A newer version of the app; <see cref="must"/> forces it.</summary>
public sealed class Update
{
    public bool must;
    public string ver = "";
    public string pg = "";
    public string log = "";
    public string? url;
    public string? md5;
}

public sealed class GameSettingsInfo
{
    public string? hash;

    /// <summary>The tables, compressed and in Base64, or empty while the cached copy is current.</summary>
    public string? zip;

    public int cur_ver;
    public int latest_ver;
}

public sealed class DailySignInConf
{
    /// <summary>The credits of each day of the cycle.</summary>
    public List<int>? credits;

    public int days;
    public List<int>? extra_days;
    public List<int>? extra_gots;
}
