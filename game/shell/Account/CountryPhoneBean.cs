using Lumo;

namespace ProjectApp;

/// <param name="countryNum">The dial code, without its "+".</param>
/// <param name="countryShortName">The two-letter ISO code.</param>
public sealed record CountryPhoneBean(string countryNum, string countryShortName, string countryFullName)
{
    /// <summary>
    /// A badge with the country's code, in the text that lies over the picture. Flags are drawn only for the countries that
    /// gift cards are offered in, so the phone pages, which list every country, give each the same badge.
    /// </summary>
    public void ShowFlag(Loader picture)
    {
        picture.Url = CommonLoadMgr.Instance.LoadGameLumoUrl("nation_badge");
        picture.Parent?.FindChild<TextField>("text_flag")?.Text = countryShortName;
    }
}
