using System.Text.RegularExpressions;
using Integer = System.Numerics.BigInteger;

namespace Velkor;

/// <summary>An exact decimal number: <paramref name="Units"/> divided by ten to the power <paramref name="Scale"/>.</summary>
readonly partial record struct ScaledInteger(Integer Units, int Scale)
{
    /// <summary>Reads a sign, digits and a fraction, each optional. The empty text is zero; anything else is null.</summary>
    public static ScaledInteger? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return default(ScaledInteger);
        if (NumberText().Match(text) is not { Success: true, Groups: var groups })
            return null;

        return new(Integer.Parse($"{groups["sign"]}0{groups["whole"]}{groups["fraction"]}"), groups["fraction"].Length);
    }

    /// <summary>The number in units of that many decimals, cut towards zero.</summary>
    public Integer At(int scale) =>
        scale >= Scale ? Units * Integer.Pow(10, scale - Scale) : Units / Integer.Pow(10, Scale - scale);

    /// <summary>With exactly <see cref="Scale"/> decimals.</summary>
    public string ToFixedText()
    {
        string digits = Integer.Abs(Units).ToString().PadLeft(Scale + 1, '0');
        return (Units.Sign < 0 ? "-" : "") + (Scale == 0 ? digits : digits.Insert(digits.Length - Scale, "."));
    }

    /// <summary>Without trailing zeros in the fraction.</summary>
    public override string ToString() => Scale == 0 ? ToFixedText() : ToFixedText().TrimEnd('0').TrimEnd('.');

    [GeneratedRegex(@"^(?<sign>[+-]?)(?=.)(?<whole>[0-9]*)(\.(?<fraction>[0-9]*))?\z", RegexOptions.ExplicitCapture)]
    private static partial Regex NumberText();
}
