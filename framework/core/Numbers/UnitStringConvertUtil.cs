namespace Velkor;

/// <summary>Short display texts of amounts that are held as decimal text. Fractions are dropped.</summary>
public static class UnitStringConvertUtil
{
    /// <summary>Up to six grouped digits and a suffix, cut: "1234567" gives "1,234K".</summary>
    public static string ConvertUnit(string value)
    {
        string whole = WholePart(value);
        int unit = UnitConvertUtil.UnitOf(whole.Length);
        string shown = whole[..^(3 * unit)];
        for (int i = shown.Length - 3; i > 0 && shown[i - 1] != '-'; i -= 3)
            shown = shown.Insert(i, ",");
        return shown + UnitConvertUtil.UnitSuffixs[unit];
    }

    public static string ConvertIntUnit(string value) => ConvertUnit(value);

    public static string ConvertFloatUnit(string value) => ConvertUnit(value) + (WholePart(value).Length < 4 ? ".00" : "");

    static string WholePart(string value) => value.Split('.')[0];
}
