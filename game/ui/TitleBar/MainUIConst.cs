public static class MainUIConst
{
    /// <summary>The status that the title bar was last given.</summary>
    public static int TitleBarStatus { get; set; }
}
