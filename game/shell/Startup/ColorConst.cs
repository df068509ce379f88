/*
 * Offers the text colours as hex strings and as parsed Color values; the parsed fields hold their
 * defaults until ProjectApplication.Enable calls Init.
 */
namespace ProjectApp;

public static class ColorConst
{
    public const string AllWhiteText = "#FFFFFFFF";
    /// <summary>
    /// The last two digits are the alpha part: hex 80 is 128 of 255, about half.
    /// </summary>
    public const string HalfWhiteText = "#FFFFFF80";
    public const string AllBlackText = "#000000FF";
    public const string RedText = "#ff4348";
    public const string GreenText = "#7dfc46";
    public const string BlueText = "#27bbe5FF";

    public static Color AllWhite, HalfWhite, AllBlack, Red, Green, Blue;

    public static void Init()
    {
        ColorUtil.HtmlParseColor(AllWhiteText, out AllWhite);
        ColorUtil.HtmlParseColor(HalfWhiteText, out HalfWhite);
        ColorUtil.HtmlParseColor(AllBlackText, out AllBlack);
        ColorUtil.HtmlParseColor(RedText, out Red);
        ColorUtil.HtmlParseColor(GreenText, out Green);
        ColorUtil.HtmlParseColor(BlueText, out Blue);
    }
}
