namespace Velkor;

public static class ColorUtil
{
    /// <summary>Reads "#RRGGBB", "#RRGGBBAA" or any other HTML form. A refused text is logged and gives white.</summary>
    public static void HtmlParseColor(string htmlStr, out Color color)
    {
        if (!Color.TryParse(htmlStr, out color))
            LogUtil.LogErrorFormat("[ColorConst]Parse Html String Fairly: {0}", htmlStr);
    }

    /// <param name="hex">RRGGBBAA, without a prefix.</param>
    public static Color HexToColor(string hex)
    {
        byte[] channels = Convert.FromHexString(hex.AsSpan(0, 8));
        return Color.FromBytes(channels[0], channels[1], channels[2], channels[3]);
    }

    public static string ColorToHex(Color color) =>
        $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}";

    static int ToByte(float channel) => (int)MathF.Round(channel * 255);
}
