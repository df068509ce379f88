namespace Velkor;

public static class TextUtil
{
    /// <summary>Whether the text holds anything but ASCII letters and digits.</summary>
    public static bool IsIllegalText(string text) => !text.All(char.IsAsciiLetterOrDigit);
}
