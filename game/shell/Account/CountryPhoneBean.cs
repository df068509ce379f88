using Lumo;

namespace ProjectApp;

/// <param name="countryNum">The dial code, without its "+".</param>
/// <param name="countryShortName">The two-letter ISO code.</param>
public sealed record CountryPhoneBean(string countryNum, string countryShortName, string countryFullName)
{
    /// <summary>A country without a drawn flag gets a badge, with its code in the text that lies over the picture.</summary>
    public void ShowFlag(Loader picture)
    {
        string? flag = CommonLoadMgr.Instance.LoadGameLumoUrl("nation_" + countryShortName.ToLowerInvariant());
        picture.Url = flag ?? CommonLoadMgr.Instance.LoadGameLumoUrl("nation_badge");
        picture.Parent?.FindChild<TextField>("text_flag")?.Text = flag is null ? countryShortName : "";
    }
}
